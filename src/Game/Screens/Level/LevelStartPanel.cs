namespace Teetotum.Game.Screens;

/// <summary>Announces a special level for a few seconds, or until the player taps. The opening flow waits for it.</summary>
public abstract partial class LevelStartPanel : Panel<LevelStartPanel>
{
    private const float OpenSeconds = 4;
    private const float ExitSeconds = 0.3f;

    /// <summary>Keeps a last tap on the screen before from skipping this one unseen.</summary>
    private const float SkipGuardSeconds = 0.3f;

    private Routine? _closeTimer;
    private bool buttonPressed;

    public override void EnablePanel()
    {
        base.EnablePanel();
        SoundManager.instance.AnnouncementSound();
        _closeTimer = After(OpenSeconds, DisablePanel);
        After(SkipGuardSeconds, EnableSkipButton);
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        GameFlowManager.instance.CompleteFlowStep<BossAnnouncementStep>();
    }

    public void EnableSkipButton() => skipButton.IsInteractable = true;

    public void SkipPanelButtonPressed()
    {
        if (buttonPressed)
            return;

        buttonPressed = true;
        _closeTimer?.Stop();
        After(ExitSeconds, DisablePanel);
        foreach (var animations in ParentRoot.Tree().SelectMany(part => part.Components).OfType<Animations>())
            animations.Speed = 0;
        Exit();
    }

    /// <summary>A level has several announcements, so none registers as the only one.</summary>
    protected override void OnCreate() { }
}
