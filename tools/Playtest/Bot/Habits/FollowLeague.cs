namespace Teetotum.Playtesting;

/// <summary>The leaderboard after a fight, and the rank tab, which the bot sees only when the game opens it.</summary>
internal sealed class FollowLeague(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        var screens = LeaguesCanvasController.instance;
        var (levelEnd, home) = (screens.leagueLevelEndPanel, screens.leagueHomePanel);
        if (levelEnd.IsOpen && levelEnd.infoPanel.IsOpen)
            return TryTap("GOT IT");
        if (levelEnd.IsOpen)
            return (IsLavish && TryTapOncePerLevel(levelEnd.multiplyButton)) || TryTap(levelEnd.continueButton);

        if (home.leaguePromotionPanel.IsOpen)
            return TryTap("League chest") || TryTap("League trophy");
        if (home.leagueDemotionPanel.IsOpen || home.leagueRestartPanel.IsOpen)
            return TryTap("CONTINUE");
        return home.IsOpen && TryTap(home.infoPanel.IsOpen ? "GOT IT" : "Home tab");
    }
}
