/*
 * Checks the sound and haptic switches of the settings panel through what a player would notice
 * and what is saved and reported. Sound is judged in two ways: by the list of clips the game asked
 * for, and by Loudness, which mixes real samples. Each call of Loudness moves the mixer on, so the
 * order of the calls matters.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Screens;

public sealed class SettingPanelTests
{
    private static SettingPanel Panel => SettingPanel.instance;

    [Fact]
    public void Both_settings_are_reported_and_kept_and_sound_off_is_silent()
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(1));
        game.Tap("Settings");
        game.Tap(Panel.HapticSwitch);
        SoundManager.instance.TreviceLevelUpSound();
        Assert.True(Loudness(game) > 0);
        game.Tap(Panel.SoundSwitch);
        // This block of samples is dropped, so silence is demanded only from the next one.
        Loudness(game);
        Assert.Equal(0, Loudness(game));

        game.Sounds.Clear();
        game.Restart().Tap("FIGHT!");
        game.Tap("Settings");
        Assert.Equal((false, false), (Panel.SoundSwitch.IsOn, Panel.HapticSwitch.IsOn));
        game.Tap(Panel.HapticSwitch);
        // FIGHT!, Settings and the haptic switch have all been tapped since the restart without a
        // clip, so the saved "off" holds. Turning sound on then makes its own click the first one
        // heard.
        Assert.Empty(game.Sounds);
        game.Tap(Panel.SoundSwitch);
        Assert.Equal([Clips.ButtonClick], game.Sounds);
        Assert.True(Loudness(game) > 0);
        Assert.Equal(
            ["settings click", "vibrate_toggle click = 1", "sound_toggle click = 0", "settings click", "vibrate_toggle click = 0",
                "sound_toggle click = 1"],
            game.Sent("game_action hud_click ").Select(line => line["game_action hud_click ".Length..]));
    }

    [Fact]
    public void An_unexpected_setting_shows_as_off()
    {
        using var game = Playtest.Start().WithoutLesson();
        // "yes" is neither "True" nor "False", the texts that the switches save.
        Save.Progress.Sound = Save.Progress.Vibration = "yes";
        game.Tap("Settings");
        Assert.Equal((false, false), (Panel.SoundSwitch.IsOn, Panel.HapticSwitch.IsOn));

        game.Tap(Panel.SoundSwitch);
        game.Tap(Panel.HapticSwitch);
        Assert.Equal(("True", "False"), (Save.Progress.Sound, Save.Progress.Vibration));
    }

    /// <summary>The peak of the next twentieth of a second of output.</summary>
    private static float Loudness(Playtest game)
    {
        var samples = new float[Mixer.SampleRate / 20];
        game.App.Mixer.Mix(samples);
        // Samples swing both ways around zero, so the peak is taken from their absolute values.
        return samples.Max(MathF.Abs);
    }
}
