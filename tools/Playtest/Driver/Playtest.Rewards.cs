namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>A claim on this date leaves no reward due, however far a test moves the clock.</summary>
    private const string FarFuture = "2100-01-01";

    private bool _putsOffDailyRewards;

    public ChestPanel WaitForChests()
    {
        WaitUntil(() => ChestPanel.instance.IsOpen, "the chest screen");
        return ChestPanel.instance;
    }

    /// <summary>Taps these chests, counted row by row from 0.</summary>
    public void OpenChests(params int[] chests)
    {
        var screen = WaitForChests();
        foreach (var chest in chests)
            Tap(screen.allChests[chest].chestButton);
    }

    private void PutOffDailyRewards(App app)
    {
        if (_putsOffDailyRewards)
            app.Preferences.SetText(PlayerActivityManager.LastDailyRewardClaim, FarFuture);
    }
}
