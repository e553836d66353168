/*
 * Plays the drop to a lower league and reports when the player has moved on. OpenDemotionPanel
 * dresses both leagues' backdrops and trophies before it opens the screen; the button then closes
 * it and passes on DemotionPanelCompleted, through which the league screen carries on. The
 * animation is held together by delays alone: the old trophy stands for 0.7 seconds and topples
 * for 0.5, and the lower league appears at 1.2.
 */
namespace Teetotum.Game.Progression;

/// <summary>The player drops a league: its trophy topples, and the one below takes its place.</summary>
public sealed class LeagueDemotionPanel : LeagueResultPanel
{
    private const float TrophySize = 480;
    /// <summary>
    /// The lower league's backdrop and trophy wait for the sum of these two, so a change to either
    /// keeps the hand-over in step.
    /// </summary>
    private const float ToppleDelay = 0.7f, ToppleSeconds = 0.5f;

    // "Current" is the league that was left, "previous" the one below it.
    private readonly Image currentLeagueTexture = Ui.Backdrop(Gradient.White);
    private readonly Image previousLeagueTexture = Ui.Backdrop(Gradient.White);
    private readonly Image currentLeagueTrophyImage = Ui.Icon(null, TrophySize);
    private readonly Image previousLeagueTrophyImage = Ui.Icon(null, TrophySize);
    private readonly Label promotionTextField = Ui.Paragraph("", 50);

    public event Action? DemotionPanelCompleted;

    public void OpenDemotionPanel(LeagueData current, LeagueData previous)
    {
        UpdateLeagueData(current, previous);
        Open();
    }

    public void UpdateLeagueData(LeagueData current, LeagueData previous)
    {
        Dress(current, currentLeagueTexture, currentLeagueTrophyImage);
        Dress(previous, previousLeagueTexture, previousLeagueTrophyImage);
        promotionTextField.Text =
            $"Uh-Oh! You were sent back to the <color=#FFE05A>{previous.leagueName} League! </color>Try harder next time!";
    }

    /// <summary>
    /// Closes the demotion screen, despite its name. The event is read at the moment of the tap,
    /// and is null if nobody has subscribed.
    /// </summary>
    public void ClosePromotionPanel() => Close(DemotionPanelCompleted);

    protected override void OnShown() => SoundManager.instance.LevelFailSound();

    /// <summary>
    /// The lower league's backdrop comes after the other, so that it covers it while fading in.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        currentLeagueTexture.FadingIn(),
        previousLeagueTexture.FadingIn(ToppleDelay + ToppleSeconds),
        Ui.Column(50,
            Ui.Ribbon("DEMOTED", Palette.Danger).PoppingIn(),
            Ui.Stack(
                Ui.Icon(Art.ArrowDown, 150).At(Anchors.Centre, -370, 0).Bobbing(-30, 0.7f),
                Ui.Icon(Art.ArrowDown, 150).At(Anchors.Centre, 370, 0).Bobbing(-30, 0.7f),
                currentLeagueTrophyImage.WhenShown(Topple),
                previousLeagueTrophyImage.PoppingIn(ToppleDelay + ToppleSeconds)).Padded(0, 20),
            Ui.Panel(promotionTextField).PoppingIn(0.2f),
            Ui.Button("CONTINUE", Palette.Confirm, ClosePromotionPanel).PoppingIn(0.5f)).At(Anchors.Centre, 0, -60));

    /// <summary>
    /// The position, tilt and opacity are put back first, because the same image serves each
    /// demotion and the last run left it shifted, tilted by 50 and invisible. After the pause the
    /// three movements run side by side, in real time rather than game time.
    /// </summary>
    private static Tween Topple(Image trophy) => trophy.Shifted(0, 0).Tilted(0).Faded(1).Sequence()
        .Pause(ToppleDelay)
        .Then(trophy.ShiftTo(120, 300, ToppleSeconds).Eased(Ease.InBack))
        .And(trophy.TiltTo(50, ToppleSeconds).Eased(Ease.InQuad))
        .And(trophy.FadeTo(0, ToppleSeconds).Eased(Ease.InQuart))
        .InRealTime();
}
