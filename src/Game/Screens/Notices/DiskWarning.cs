namespace Teetotum.Game.Screens;

/// <summary>
/// One line over every screen while the disk refuses the player's progress, saying why, from the first frame of the start on.
/// It lies in a band that the window keeps for it above the canvas, so every screen lays itself out beneath it and it hides
/// nothing. It takes no tap, and goes as soon as the disk has taken what it refused. It tries the data folder itself as the
/// game starts, so that a folder that refuses is known before anything is won in it, and again until it works, since nothing
/// else may be due to be written meanwhile.
/// </summary>
public sealed partial class DiskWarning : Component
{
    private static readonly string[] Watched = [SaveFile.FileName, Preferences.FileName, DataFolder.ProbeName];

    private readonly BackOff _probes = new();
    private DiskRefusal _told;

    /// <summary>Whether the line is up, and what it says.</summary>
    public string? Shown => Line.IsShown ? Text.Text : null;

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        Probe();
        Tell();
    }

    protected override void OnLateUpdate()
    {
        if (_probes.IsFailing && _probes.IsDue(Clock.RealTime))
            Probe();
        Tell();
    }

    private void Probe() => _probes.Note(App.Data.TryWriting(), Clock.RealTime);

    private void Tell()
    {
        var refusal = DiskRefusal.None;
        foreach (var name in Watched)
        {
            if (refusal == DiskRefusal.None)
                refusal = App.Data.RefusalOf(name);
        }

        if (refusal == _told)
            return;

        _told = refusal;
        Line.IsShown = refusal != DiskRefusal.None;
        App.Viewport.TopStrip = Line.IsShown ? Height : 0;
        if (Line.IsShown)
            Text.Text = Sentence(refusal);
    }

    /// <summary>In the player's words.</summary>
    public static string Sentence(DiskRefusal refusal) => "Your progress can't be saved: " + refusal switch
    {
        DiskRefusal.Full => "the disk is full",
        DiskRefusal.NotAllowed => "no permission to write",
        DiskRefusal.NoFolder => "its folder can't be made",
        _ => "the disk gave an error",
    };
}
