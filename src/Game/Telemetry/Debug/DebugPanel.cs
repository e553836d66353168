namespace Teetotum.Game.Telemetry;

/// <summary>The testers' panel of a development build. F1 opens and closes it, and it outlasts level loads.</summary>
public sealed partial class DebugPanel : Panel<DebugPanel>
{
    private readonly List<DebugOptionEditor> _editors = [];

    public DebugOptions Options { get; } = new();

    protected override int Layer => Layers.Debug;

    public override void EnablePanel()
    {
        base.EnablePanel();
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossLoads();
        Options.PropertyChanged.Subscribe(this, name => _editors.Find(editor => editor.OptionName == name)?.Refresh());
    }

    protected override void OnUpdate()
    {
        if (!App.Input.WentDown(Key.F1))
            return;

        if (IsOpen)
            DisablePanel();
        else if (GameManager.instanceOrNull is { firstLoad: true })
            EnablePanel();
    }

    /// <summary>A press in the middle of a fight is kept through a kill as a grant is.</summary>
    private void Press(DebugEntry entry)
    {
        Save.GrantOutsideTheFight(entry.Press);
        Refresh();
    }

    private void Refresh()
    {
        var wallet = BalanceManager.instance;
        _editors.ForEach(editor => editor.Refresh());
        _summary.Text = $"Spawn tier {Save.Progress.SpawnBlade + 1}"
            + $"    <sprite name=\"coin\"> {Extension.FormatFloatWithPrefix(wallet.GetCoins(), true, true)}"
            + $"    <sprite name=\"gem\"> {Extension.FormatFloatWithPrefix(wallet.GetGems())}"
            + $"    <sprite name=\"medal\"> {Extension.FormatFloatWithPrefix(wallet.GetMedals())}";
    }
}
