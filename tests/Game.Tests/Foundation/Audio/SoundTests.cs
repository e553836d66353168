/*
 * Checks which clips the game records when sound hooks are invoked and when buttons are tapped.
 * Each test launches a Playtest of its own, acts on it and reads `game.Sounds`, which lists the
 * clips in playing order. Launching may leave clips in that list, so tests that compare its
 * content clear it first.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Foundation;

public class SoundTests
{
    [Fact]
    public void Every_clip_has_a_hook_and_none_plays_while_muted_or_switched_off()
    {
        using var game = Playtest.Start();
        var sounds = SoundManager.instance;
        // Hooks are found by shape: public void methods whose names end in "Sound". A hook added
        // later is thus covered at once, but it must take no parameters, because Invoke passes
        // none.
        var hooks = typeof(SoundManager).GetMethods()
            .Where(method => method.ReturnType == typeof(void) && method.Name.EndsWith("Sound", StringComparison.Ordinal));
        List<Clip> PlayAll()
        {
            game.Sounds.Clear();
            foreach (var hook in hooks)
                hook.Invoke(sounds, null);
            return game.Sounds;
        }

        sounds.Mute();
        Assert.Empty(PlayAll());
        sounds.UnMute();
        // One round plays just one of the Trevice hit sounds, so they are left out here and
        // counted by the next assertion, which reads the same round.
        Assert.Empty(Clips.All.Except(Clips.TreviceHitSounds).Except(PlayAll()));
        Assert.Single(game.Sounds.Intersect(Clips.TreviceHitSounds));
        // The stored text works in reverse: "true" silences the hooks although the manager is no
        // longer muted.
        Save.Progress.Sound = "true";
        Assert.Empty(PlayAll());
    }

    [Fact]
    public void Buttons_click_unless_their_layout_says_otherwise()
    {
        using var game = Playtest.Start();
        Button[] buttons =
        [
            Ui.Button("A", Palette.Gold, null),
            Ui.CloseButton(null),
            Ui.TextButton("B", null).Sounding(ClickSounds.None),
            Ui.Button("C", Palette.Gold, null).Sounding(ClickSounds.StartButton | ClickSounds.UnlockButton),
            Ui.Button("D", Palette.Gold, () => game.App.Scenes.Load(GameScenes.Level)),
        ];
        game.App.Scenes.Current.Add(Ui.Canvas(Layers.Loading, Ui.Column(20, [.. buttons])));
        game.Sounds.Clear();

        foreach (var button in buttons)
            game.Tap(button);
        // Five taps give four clips: B is set to None, C has two flags but sounds only
        // StartButton, and D still clicks although its tap loads another scene.
        Assert.Equal([Clips.ButtonClick, Clips.CloseButton, Clips.StartButton, Clips.ButtonClick], game.Sounds);
    }

    [Fact]
    public void No_button_of_the_level_has_two_sounds()
    {
        using var game = Playtest.Start(save => save.AtLevel(20));

        var doubled = game.App.Scenes.All<ClickSound>().CountBy(sound => sound.Object).Where(button => button.Value > 1);

        // Guards the check below, which would also pass if no button had a ClickSound.
        Assert.NotNull(HUDManager.instance.actionButtons.fightButton.Get<ClickSound>());
        Assert.Empty(doubled);
    }

    [Fact]
    public void A_button_works_in_silence_before_there_are_managers()
    {
        var taps = 0;
        using var game = new Playtest().LaunchScene(
            scene => scene.Add(Ui.Canvas(0, Ui.Button("OK", Palette.Gold, () => taps++))));
        game.Tap("OK");
        Assert.Equal(1, taps);
        Assert.Empty(game.Sounds);
    }
}
