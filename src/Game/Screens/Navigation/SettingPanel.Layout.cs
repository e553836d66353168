/*
 * Builds the two switches, whose taps go to the methods that store the setting, and lays them out
 * as rows of the dialog.
 */
namespace Teetotum.Game.Screens;

public sealed partial class SettingPanel
{
    public SettingPanel()
    {
        // The switch has no click of its own, because ToogleSound plays one itself, and only when
        // sound is being turned on.
        SoundSwitch = Ui.Switch(ToogleSound).Sounding(ClickSounds.None);
        HapticSwitch = Ui.Switch(ToogleVibration);
    }

    public Switch SoundSwitch { get; }

    public Switch HapticSwitch { get; }

    protected override Element Layout() => Ui.Dialog("SETTINGS", onClose: DisablePanel,
        Setting(Art.Sound, "Sound", SoundSwitch),
        Setting(Art.Vibration, "Vibration", HapticSwitch));

    private static Image Setting(Picture icon, string name, Switch toggle) =>
        Ui.Inset(Ui.Icon(icon, 110), Ui.Label(name, 56), Ui.Spacer(), toggle).Tall(170);
}
