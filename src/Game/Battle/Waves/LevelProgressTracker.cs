namespace Teetotum.Game.Battle;

/// <summary>Remembers the last ten fights, in a ring whose newest slot the save points at.</summary>
public sealed class LevelProgressTracker : LastingSingleton<LevelProgressTracker>
{
    public const int numLevelsToTrack = 10;

    private readonly int[] attempts = new int[numLevelsToTrack];
    private readonly int[] wins = new int[numLevelsToTrack];

    /// <summary>The slot that the next fight takes: once the ring is full, the oldest.</summary>
    private static int NextSlot => Save.Progress.CurrentProgressLevel % numLevelsToTrack;

    /// <summary>Notes a fight, as lost until <see cref="CompleteLevel"/> says otherwise.</summary>
    public void AttemptMade()
    {
        (attempts[NextSlot], wins[NextSlot]) = (1, 0);
        Save.Progress.CurrentProgressLevel = NextSlot + 1;
    }

    public void CompleteLevel()
    {
        wins[(NextSlot + numLevelsToTrack - 1) % numLevelsToTrack] = 1;
        Store();
    }

    /// <summary>From 0 to 1, each fight weighing the square of its place from the oldest. 1 before the first fight.</summary>
    public float GetWinRate()
    {
        var oldest = attempts.Contains(0) ? 0 : NextSlot;
        var (won, fought) = (0f, 0f);
        for (var place = 1; place <= numLevelsToTrack; place++)
        {
            var slot = (oldest + place - 1) % numLevelsToTrack;
            won += place * place * wins[slot];
            fought += place * place * attempts[slot];
        }

        return fought == 0 ? 1 : won / fought;
    }

    public void SetWinRateToZero()
    {
        Array.Fill(attempts, 1);
        Array.Clear(wins);
        Store();
    }

    public void ResetProgress()
    {
        Array.Clear(attempts);
        Array.Clear(wins);
        for (var slot = 0; slot < numLevelsToTrack; slot++)
        {
            App.Preferences.Delete(AttemptsKey(slot));
            App.Preferences.Delete(WinsKey(slot));
        }

        App.Preferences.Flush();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var slot = 0; slot < numLevelsToTrack; slot++)
            (attempts[slot], wins[slot]) = (App.Preferences.GetInt(AttemptsKey(slot)), App.Preferences.GetInt(WinsKey(slot)));
    }

    protected override void OnDestroy()
    {
        Store();
        base.OnDestroy();
    }

    private static string AttemptsKey(int slot) => $"level_{slot}_attempts";

    private static string WinsKey(int slot) => $"level_{slot}_wins";

    private void Store()
    {
        for (var slot = 0; slot < numLevelsToTrack; slot++)
        {
            App.Preferences.SetInt(AttemptsKey(slot), attempts[slot]);
            App.Preferences.SetInt(WinsKey(slot), wins[slot]);
        }

        App.Preferences.Flush();
    }
}
