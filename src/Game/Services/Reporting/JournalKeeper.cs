namespace Teetotum.Game.Services;

/// <summary>Flushes the journal every few seconds and at a pause. At a quit the journal sees to that itself.</summary>
internal sealed class JournalKeeper : Component
{
    private const int FlushTicks = 5 * Clock.TicksPerSecond;

    protected override void OnCreate() => Object.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        if (Clock.TickCount % FlushTicks == 0)
            AnalyticsJournal.Current.Flush();
    }

    protected override void OnPauseChanged(bool isPaused) => AnalyticsJournal.Current.Flush();
}
