/*
 * Stages a promotion in two acts on one screen: the old trophy gives way to the new one, then a
 * chest yields the rewards. SetStage puts the elements back to their starting state,
 * HandOverTrophy plays the first act and ends by calling OnTapToContinueAnim, and BurstChest opens
 * the chest. A tap anywhere goes to OnTapToContinueClicked during the first act and to OnClickOpen
 * during the second. The acts are containers that are shown and hidden whole, while the two
 * prompts lie outside them and are switched separately.
 */
namespace Teetotum.Game.Progression;

public sealed partial class LeaguePromotionPanel
{
    private const float TrophySize = 580;
    /// <summary>
    /// The new league's backdrop fades in after 0.7 + 0.3 = 1 second, just as HandOverTrophy shows
    /// the new trophy. Both use these constants, so they stay together.
    /// </summary>
    private const float OldTrophySeconds = 0.7f, HandOverSeconds = 0.3f, AdmireSeconds = 0.8f;
    /// <summary>
    /// The card at place 0 waits 0.25 seconds and the one at place 2 waits 0.75, so they come out
    /// one by one.
    /// </summary>
    private const float CardInterval = 0.25f;

    private readonly Image previousLeagueTexture = Ui.Backdrop(Gradient.White);
    private readonly Image nextLeagueTexture = Ui.Backdrop(Gradient.White);
    private readonly Image previousLeagueTrophyImage = Ui.Icon(null, TrophySize * 0.8f);
    private readonly Image nextLeagueTrophyImage = Ui.Icon(null, TrophySize);
    private readonly Label promotionTextField = Ui.Label("", 104);
    private readonly Label continueText = Prompt("Tap to continue");
    private readonly Label openText = Prompt("Tap to open");
    private readonly Element activeRewardParent = Ui.Row(20);
    private readonly Image _chest = Ui.Icon(null, 560);
    private readonly Burst _chestSparkles = Ui.Sparkles(560);
    private readonly Element _trophyAct = Ui.Screen();
    private readonly Element _newTrophy = Ui.Screen();
    private readonly Element _chestAct = Ui.Screen();
    private readonly Button hiddenButton;

    /// <summary>
    /// Created in the constructor because a field initialiser cannot refer to an instance method
    /// such as OnClickOpen.
    /// </summary>
    public LeaguePromotionPanel() => hiddenButton = Ui.TapAnywhere(OnClickOpen).Named("League chest");

    /// <summary>
    /// In each act the tap area comes last, over the pictures, so that the whole screen takes the
    /// tap.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        previousLeagueTexture.FadingIn(),
        nextLeagueTexture.FadingIn(OldTrophySeconds + HandOverSeconds),
        _trophyAct.Holding(
            previousLeagueTrophyImage.At(Anchors.Centre, 0, -80),
            _newTrophy.Holding(
                Ui.Stack(Ui.Rays(1500), nextLeagueTrophyImage.Bobbing(), Ui.Sparkles(560)).At(Anchors.Centre, 0, -80).PoppingIn(),
                promotionTextField.Wide(960).At(Anchors.Centre, 0, 330).PoppingIn(0.2f),
                Ui.Confetti().At(Anchors.Centre, -300, -520),
                Ui.Confetti().At(Anchors.Centre, 300, -520)),
            Ui.Ribbon("PROMOTED!", Palette.Gold).At(Anchors.Centre, 0, -600).PoppingIn(),
            Ui.TapAnywhere(OnTapToContinueClicked).Named("League trophy")),
        _chestAct.Holding(
            Ui.PrizeStage(y: 170).FadingIn(),
            Ui.Stack(Ui.Rays(1200), _chest.Bobbing(10, 0.6f), _chestSparkles).At(Anchors.Centre, 0, 170).PoppingIn(),
            Ui.Ribbon("YOUR REWARDS").At(Anchors.Centre, 0, -640).PoppingIn(),
            activeRewardParent.At(Anchors.Centre, 0, -310),
            hiddenButton),
        continueText,
        openText);

    private static Label Prompt(string text) => Ui.Label(text, 56).At(Anchors.Centre, 0, 640).Pulsing();

    /// <summary>Leaps out of the chest, after the cards before it.</summary>
    private static Image RewardCard(RewardBase reward, int place) =>
        Ui.Box(Plates.Panel, Ui.Stack(LeagueRewardPopupItem.For(reward, 150)).Shifted(0, -6)).Sized(232, 270)
            .PoppingIn(CardInterval * (place + 1)).SlidingIn(0, 380, CardInterval * (place + 1));

    /// <summary>
    /// Needed before each run, since the elements are reused: an earlier promotion leaves the old
    /// trophy shrunk to nothing and the chest open.
    /// </summary>
    private void SetStage()
    {
        foreach (var later in new[] { _newTrophy, _chestAct, activeRewardParent, continueText, openText })
            later.Hide();
        _trophyAct.Show();
        previousLeagueTrophyImage.Scaled(1);
        _chest.Picture = Art.LeagueChestClosed;
    }

    /// <summary>
    /// Takes 0.7 + 0.3 + 0.8 = 1.8 seconds from the first shake to OnTapToContinueAnim. The tweens
    /// do not hold the routine up, so each is followed by a wait of its own length, and both count
    /// real time to stay in step.
    /// </summary>
    private IEnumerator<Wait> HandOverTrophy()
    {
        previousLeagueTrophyImage.PunchRotation(new Vector3(0, 0, 8), OldTrophySeconds, swings: 6).InRealTime();
        yield return Wait.RealSeconds(OldTrophySeconds);
        previousLeagueTrophyImage.ScaleTo(0, HandOverSeconds).Eased(Ease.InBack).InRealTime();
        yield return Wait.RealSeconds(HandOverSeconds);
        // Kept hidden until the old trophy has shrunk away, so that the new one, its text and the
        // confetti make their entrance now.
        _newTrophy.Show();
        SoundManager.instance.TreviceRunSuccessSound();
        yield return Wait.RealSeconds(AdmireSeconds);
        OnTapToContinueAnim();
    }

    /// <summary>
    /// The open picture stays after the punch has ended; SetStage is what closes the chest again.
    /// </summary>
    private void BurstChest()
    {
        _chest.Picture = Art.LeagueChestOpen;
        _chest.PunchScale(0.18f, 0.4f, swings: 3).InRealTime();
        _chestSparkles.Play();
    }
}
