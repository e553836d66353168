/*
 * Runs the trainer's talks as a small state machine. Talk resets the panel, sets its backdrop and
 * opens it; SetPanel then arranges the scene and hands the moment's lines to the typewriter, which
 * reports back through SetState. A press is answered by the current state: it speeds up a running
 * line, moves on from a finished one or closes the panel. Some moments also start a step of the
 * tutorial, at their beginning, after a line or after the last tap.
 */
namespace Teetotum.Game.Screens;

/// <summary>The trainer and his speech bubble. A tap on the bubble hurries a line, and the next one moves on from it.</summary>
public sealed partial class TrainerOnboardingPanel : Panel<TrainerOnboardingPanel>
{
    private const float NextLinePunch = 0.1f, NextLinePunchSeconds = 0.3f;

    public enum PanelType
    {
        initialTalkAndSpawnTutorial,
        mergeSpinners,
        collectScraps,
        chooseYourName,
        fightTutorial,
        endOfFightTutorial,
        secondFightTutorial,
    }

    /// <summary>
    /// A press does nothing in disabled, beforeTextAnim, fasterTextAnim and afterAction.
    /// </summary>
    public enum PanelState
    {
        disabled,
        beforeTextAnim,
        textAnim,
        fasterTextAnim,
        currentTextAnimDone,
        afterAction,
        tutorialDone,
    }

    public PanelType currentPanelType { get; private set; }

    public PanelState currentPanelState { get; private set; }

    /// <summary>Over the masks of his own layer too.</summary>
    protected override int Layer => Layers.Trainer + 1;

    /// <summary>Starts a moment's lines in place of the last one's. Most moments bring a mask, and need no dimming.</summary>
    public void Talk(PanelType moment)
    {
        // Has to come first, because closing hides the mask and lowers the bubble, which the steps
        // below set for the new moment.
        DisablePanel();
        IsDimmed = moment == PanelType.endOfFightTutorial;
        maskImage.IsShown = moment == PanelType.collectScraps;
        _tapAnywhere.IsShown = IsDimmed || maskImage.IsShown;
        EnablePanel();
        SetPanel(moment);
    }

    public override void EnablePanel()
    {
        base.EnablePanel();
        // After Talk, currentPanelType still names the last moment here; SetState looks at it only
        // for a finished line.
        SetState(PanelState.beforeTextAnim);
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        speechBubbleParent.Shifted(0, LowBubble);
        maskImage.Hide();
        SetState(PanelState.disabled);
    }

    public void SetPanel(PanelType panelType)
    {
        if (panelType == PanelType.initialTalkAndSpawnTutorial)
            Save.Progress.FirstKaiTutorialShowed = 1;
        // Set before SetTheScene, which takes the moment from this property.
        currentPanelType = panelType;
        SetTheScene();
        typewriter.SetUpTypeWriter(TutorialTexts.TrainerLines[panelType]);
    }

    public void SetState(PanelState panelState)
    {
        currentPanelState = panelState;
        // The arrow needs a finished line and either a further line or the tap-anywhere area. The
        // last line of mergeSpinners has neither, so no arrow shows.
        _moreMark.IsShown = panelState == PanelState.currentTextAnimDone && (_tapAnywhere.IsShown || typewriter.HasNextLine);
        if (panelState != PanelState.currentTextAnimDone || currentPanelType != PanelType.initialTalkAndSpawnTutorial)
            return;

        // The first talk waits for no tap: a finished line clears the dimming and starts the spawn
        // tutorial.
        DimmedImage.Hide();
        TutorialManager.instance.InitializeSpawnTutorial();
    }

    public void SkipButtonPressed()
    {
        if (currentPanelState == PanelState.textAnim)
            typewriter.SetTextFaster();
        else if (currentPanelState == PanelState.currentTextAnimDone)
            MoveOn();
        else if (currentPanelState == PanelState.tutorialDone)
            DisablePanel();
    }

    private void SetTheScene()
    {
        // The three moments named here keep the low place that DisablePanel gave the bubble; the
        // others raise it.
        if (currentPanelType is not (PanelType.collectScraps or PanelType.chooseYourName or PanelType.endOfFightTutorial))
            speechBubbleParent.Shifted(0, HighBubble);
        if (currentPanelType is PanelType.mergeSpinners or PanelType.fightTutorial)
            DimmedImage.Hide();

        if (currentPanelType == PanelType.fightTutorial)
            TutorialManager.instance.InitializeFightTutorial();
        else if (currentPanelType == PanelType.secondFightTutorial)
            TutorialManager.instance.EnableSecondBattleTutorial();
    }

    private void MoveOn()
    {
        // Asked before SkipToNextText, which moves the typewriter on and so would change the
        // answer.
        if (typewriter.HasNextLine)
            speechBubble.PunchScale(NextLinePunch, NextLinePunchSeconds, swings: 1).InRealTime();
        if (typewriter.SkipToNextText())
            return;

        // After the last line these three close, while the other moments stay open and a press
        // changes nothing. Closing leaves currentPanelType as it is, so the checks below still
        // hold.
        if (currentPanelType is PanelType.collectScraps or PanelType.chooseYourName or PanelType.endOfFightTutorial)
            DisablePanel();

        if (currentPanelType == PanelType.chooseYourName)
            UserCustomizationPanel.instance.changeYourNameTutorial.Show();
        else if (currentPanelType == PanelType.endOfFightTutorial)
            GameManager.instance.LateWin(0);
    }
}
