namespace Teetotum.Game.Screens;

/// <summary>
/// Sound and vibration switches. They can be switched in the middle of a fight, which is never kept half-way, so a switch is
/// kept as a grant is, without the fight.
/// </summary>
public sealed partial class SettingPanel : Panel<SettingPanel>
{
    private const string On = "True", Off = "False";

    public override void EnablePanel()
    {
        base.EnablePanel();
        SetHapticSliders();
        SetSoundSliders();
    }

    public void SetHapticSliders() => HapticSwitch.IsOn = Save.Progress.Vibration == On;

    public void SetSoundSliders() => SoundSwitch.IsOn = Save.Progress.Sound == On;

    /// <summary>Reports the setting as it was before the tap.</summary>
    public void ToogleVibration()
    {
        var wasOn = Save.Progress.Vibration != Off;
        Save.GrantOutsideTheFight(() => Save.Progress.Vibration = wasOn ? Off : On);
        Analytics.Send.VibrationButtonClicked(wasOn ? 1 : 0);
        SetHapticSliders();
    }

    /// <summary>Reports the setting as it is after the tap.</summary>
    public void ToogleSound()
    {
        var isOn = Save.Progress.Sound != On;
        Save.GrantOutsideTheFight(() => Save.Progress.Sound = isOn ? On : Off);
        Analytics.Send.SoundsButtonClicked(isOn ? 1 : 0);
        if (isOn)
            SoundManager.instance.PlayBtnSound();
        App.Mixer.IsPaused = !isOn;
        SetSoundSliders();
    }
}
