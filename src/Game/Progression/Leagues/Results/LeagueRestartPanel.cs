/*
 * Fills a pop-up for a player whose league does not change, and reports when it is closed.
 * OpenLeagueRestartPanel works out the rank and writes the pictures and texts, then the inherited
 * Open holds off the pointer and brings the pop-up in after its delay. The elements with changing
 * content are fields, so each opening rewrites them while the tree around them is reused. The
 * button leads to CloseLeagueRestartPanel, which hides everything and then raises the event.
 */
namespace Teetotum.Game.Progression;

/// <summary>The player stays in their league. It shows where the new period finds them.</summary>
public sealed class LeagueRestartPanel : LeagueResultPanel
{
    /// <summary>
    /// Made with the panel and not in Layout, because UpdateLeagueData writes to these elements
    /// before Layout has first run.
    /// </summary>
    private readonly Image leagueTexture = Ui.Backdrop(Gradient.White);
    private readonly Image leagueTrophyImage = Ui.Icon(null, 460);
    private readonly Label leagueNameText = Ui.Title();
    private readonly Label rankText = Ui.Label("", 56);
    private readonly Label starText = Ui.Label("", 56);
    private readonly Label promptText = Ui.Paragraph("", 46);

    public event Action? LeagueRestartPanelCompleted;

    public void OpenLeagueRestartPanel(LeagueData current, int star)
    {
        UpdateLeagueData(current, current.GetPlayerRank(star), star);
        Open();
    }

    public void UpdateLeagueData(LeagueData current, int playerRank, int playerStar)
    {
        Dress(current, leagueTexture, leagueTrophyImage);
        leagueNameText.Text = leagueUIData.GetLeagueName(current.leagueName);
        (rankText.Text, starText.Text) = ($"{playerRank}", $"{playerStar}");
        promptText.Text = $"Reach the Top {current.promoteRank} to get promoted to the next league!";
    }

    public void CloseLeagueRestartPanel() => Close(LeagueRestartPanelCompleted);

    protected override void OnShown() => SoundManager.instance.TreviceSmallWinSound();

    /// <summary>
    /// The base calls this only while its root is still empty, so anything that differs between
    /// openings has to go through the fields.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        leagueTexture.FadingIn(),
        Ui.Column(36,
            Ui.Ribbon("A FRESH START", Palette.Neutral).PoppingIn(),
            Ui.Stack(Ui.Rays(640, Colour.White.Faded(0.5f)), leagueTrophyImage.Bobbing()).Padded(0, 20).PoppingIn(0.1f),
            leagueNameText.FadingIn(0.2f),
            Ui.Panel(
                Ui.Inset(Ui.Caption("Rank"), rankText, Ui.Spacer(), Ui.Amount(Art.Medal, starText)),
                promptText).PoppingIn(0.3f),
            Ui.Button("CONTINUE", Palette.Confirm, CloseLeagueRestartPanel).PoppingIn(0.5f)).At(Anchors.Centre, 0, -60));
}
