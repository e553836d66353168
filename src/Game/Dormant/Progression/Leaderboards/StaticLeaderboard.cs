namespace Teetotum.Game.Dormant;

/// <summary>The player's nearest neighbours, to look at and close.</summary>
public sealed class StaticLeaderboard() : Leaderboard(EntryCount)
{
    private const int EntryCount = 6;

    public override int GetRankInterval() => 1;

    public override void DisableCanvas()
    {
        base.DisableCanvas();
        parent.Hide();
    }

    public void CloseButtonClicked() => DisableCanvas();

    protected override Element Layout() => Ui.Dialog("LEADERBOARD", CloseButtonClicked, [.. enemyRankPlayers]);
}

/// <summary>A trophy button with news. A tap only puts the news away.</summary>
public sealed class LeaderboardButton : Component
{
    public Image notificationBadge { get; } = Ui.Badge();

    public void EnableButton() => Object.Show();

    public void EnableStaticLeaderboard() => notificationBadge.Hide();

    protected override Element Build() =>
        Ui.Stack(Ui.IconButton(Art.Trophy, Palette.Neutral, EnableStaticLeaderboard), notificationBadge).Hidden();
}
