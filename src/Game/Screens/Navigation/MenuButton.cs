namespace Teetotum.Game.Screens;

/// <summary>The rules of one entry of the menu: when it is locked, when it has news, and which screen is its own.</summary>
public abstract class MenuButton
{
    /// <summary>The first level index at which it is unlocked.</summary>
    public int enableLevel { get; init; }

    protected bool IsBeforeItsLevel => Save.Progress.LevelNoInfinity < enableLevel;

    public virtual void ActivateAction()
    {
        Extension.VibrateIt(HapticPreset.SuperSoftTarvel);
        SoundManager.instance.PlayBtnSound();
    }

    public virtual void DeactivateAction() { }

    public abstract bool CheckIfLocked();

    public abstract bool CheckForNotifications();

    public virtual string GetUnlockText() => $"Unlocks at Level {enableLevel + 1}";

    public virtual string GetLockText() => $"Level {enableLevel + 1}";
}
