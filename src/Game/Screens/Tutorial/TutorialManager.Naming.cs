namespace Teetotum.Game.Screens;

// The trainer asks for the player's name, and the hand leads from the avatar through the profile to the editor.
public sealed partial class TutorialManager
{
    private const float SecondsBeforeQuestion = 0.3f;

    private Routine? _naming;

    /// <summary>Opening the profile sets the flag, so the question is asked until then and never after.</summary>
    public void CheckForCustomizationTutorial()
    {
        if (Progress is { LevelNoInfinity: MenuLevels.Avatar, UserCustomizationTutorialShowed: 0 } && IsMergePhase)
            CustomizationTutorialKai();
    }

    public void CustomizationTutorialKai()
    {
        if (_naming is not { IsRunning: true })
            _naming = Run(CustomizationRoutine());
    }

    public void FinishCustomizationTutorial()
    {
        Progress.UserCustomizationTutorialShowed = 1;
        UserCustomizationPanel.instance.changeYourNameTutorial.Hide();
    }

    private static IEnumerator<Wait> CustomizationRoutine()
    {
        var (profile, editor) = (CollectionAvatarPanel.instance, UserCustomizationPanel.instance);
        Overlay.blockCanvas.Show();
        yield return Wait.Seconds(SecondsBeforeQuestion);

        Trainer.Talk(TrainerOnboardingPanel.PanelType.chooseYourName);
        Overlay.customizationMask.IsShown = Overlay.customizationHand.IsShown = true;
        Overlay.blockCanvas.Hide();
        yield return Wait.Until(() => profile.IsOpen || editor.IsOpen);

        Overlay.customizationMask.IsShown = Overlay.customizationHand.IsShown = false;
        Overlay.EditMask.Show();
        yield return Wait.Until(() => editor.IsOpen || !profile.IsOpen);

        Overlay.EditMask.Hide();
        Trainer.DisablePanel();
        editor.changeYourNameTutorial.Show();
    }
}
