/*
 * Runs the game on the desktop host, passing it a prepare step that starts background loading.
 */
using Teetotum.Desktop.Hosting;
using Teetotum.Desktop.Rendering;
using Teetotum.Game.Look.Sounds;

return DesktopHost.Run(
    TeetotumApp.Title,
    options => TeetotumApp.Start(options, _ => OutsideServices.Current.Notifier = new DesktopNotifier(), isHeaded: true),
    prepare: () =>
    {
        // Comes first so that the profile also covers methods compiled for the preparations below.
        StartProfile.Use();
        Renderer.PrepareInBackground(Art.Logo);
        _ = Clips.PrepareInBackground();
    },
    header: TeetotumApp.Header);
