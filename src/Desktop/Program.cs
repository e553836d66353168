using Teetotum.Desktop.Hosting;
using Teetotum.Game.Look.Sounds;

_ = Clips.PrepareInBackground();
return DesktopHost.Run(TeetotumApp.Title, options =>
    TeetotumApp.Start(options, _ => OutsideServices.Current.Notifier = new DesktopNotifier()));
