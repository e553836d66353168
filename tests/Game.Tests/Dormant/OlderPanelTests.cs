/*
 * Exercises older screens and effects by adding each one to a running playtest: a meteor, the
 * skill and pack panels, a video player, a test screen and a former home screen. The tests share
 * no state; each starts its own game with the save it needs. They step the game clock by fixed
 * amounts and check what is shown or saved at those moments, so the durations in them are part of
 * the expected behaviour.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class OlderPanelTests
{
    [Fact]
    public void A_meteor_falls_for_two_seconds_hurts_nobody_and_leaves_nothing_behind()
    {
        using var game = Playtest.Start();
        game.App.Log.IsOn = true;
        var sky = game.Add(new MeteorSkillMovement { SpawnPoints = [new(0, 8, 0)], TargetPoint = new(0, 0, 6) });
        var health = game.Battle.enemies.Sum(enemy => enemy.health);
        game.Type(Key.M);
        game.Pass(1);
        var meteor = game.Find<MeteorObject>();
        // Halfway through a two second fall from (0, 8, 0) to (0, 0, 6), the meteor should be near
        // (0, 4, 3).
        Assert.InRange(Vector3.Distance(new(0, 4, 3), meteor.Object.Position), 0, 0.2f);

        game.Pass(1.1f);
        // The smoke outlives the meteor that carried it; only after two more seconds must the sky
        // have no children left.
        Assert.Equal((false, true), (meteor.IsAlive, meteor.Smoke.IsAlive));
        Assert.Contains("Meteor movement Completed!", game.Output.ToString());
        game.Pass(2);
        Assert.Empty(sky.Object.Children);
        Assert.Equal(health, game.Battle.enemies.Sum(enemy => enemy.health));
    }

    [Fact]
    public void The_skill_screen_equips_into_the_nearest_slot_and_closes()
    {
        using var game = Playtest.StartCollecting(skills: 5);
        var skills = Save.Skills.ownedSkills.ConvertAll(skill => skill.skillType);
        var panel = game.Add(new SkillsPanel());
        panel.EnablePanel();
        SkillsPanel.EquipSkill(-1, skills[3]);
        SkillsPanel.EquipSkill(7, skills[4]);
        // Slot numbers are clamped to the three that exist: -1 lands in slot 0 and 7 in slot 2,
        // while the middle slot keeps its skill.
        Assert.Equal([skills[3], skills[1], skills[4]], Save.Skills.equippedSkills);

        game.Tap(Art.Close.ToString()!);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void The_video_waits_for_its_key_plays_through_once_and_can_be_played_again()
    {
        // The scene callback assigns the player while launching, so it is set before `After` first
        // reads it.
        var player = default(PlayWebmVideo)!;
        using var game = new Playtest().LaunchScene(scene =>
            scene.Add(Ui.Canvas(0, player = new PlayWebmVideo(new Flipbook([Art.Coin, Art.Gem, Art.Key], FramesPerSecond: 2)))));
        Picture? After(float seconds)
        {
            game.Pass(seconds);
            return player.RawImage.Picture;
        }

        Assert.Equal(Art.Coin, After(1));
        for (var showing = 0; showing < 2; showing++)
        {
            game.Type(Key.P);
            // At two frames a second each picture lasts half a second. The samples fall at 0.25,
            // 0.75, 1.25 and 1.75 seconds, so the last one shows that the final picture stays up
            // after the end.
            Assert.Equal([Art.Coin, Art.Gem, Art.Key, Art.Key], [After(0.25f), After(0.5f), After(0.5f), After(0.5f)]);
            Assert.False(player.IsPlaying);
        }
    }

    [Fact]
    public void A_pack_cut_on_the_older_panel_is_dealt_once_on_the_pack_screen()
    {
        using var game = Playtest.StartCollecting(skills: 3);
        var panel = game.Add(new CardPackagePanel());
        panel.EnablePanel();
        panel.StartIdlePackAnim(PackManager.PackType.Gold);
        game.Tap(game.App.Viewport.Canvas.Centre);
        panel.OpenPackButton();
        game.Pass(1.8f);
        // After 1.8 seconds the cutting animation still holds the older panel open; the handover
        // to the pack screen must come within the next 0.6.
        Assert.Equal((true, false), (panel.IsOpen, game.PackScreen.IsOpen));

        game.Pass(0.6f);
        Assert.Equal((false, true), (panel.IsOpen, game.Shows("GOLD PACK")));
        Assert.InRange(Save.Skills.cardsAcquired.Values.Sum(), 9, 12);
        game.LeavePack();
        Assert.False(game.PackScreen.IsOpen);
        Assert.Empty(Save.Packs);
    }

    [Fact]
    public void The_test_screen_opens_the_chests_only_for_three_keys_and_takes_no_fourth()
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        game.Add(new TestSceneUI { keyBar = KeyBar.instance, chestPanel = ChestPanel.instance });
        for (var keys = 0; keys < 3; keys++)
        {
            game.Tap("OPEN CHESTS");
            // A refused attempt must not use up the keys already collected.
            Assert.Equal((keys, false), (Save.Chests.keyCount, ChestPanel.instance.IsOpen));
            game.Tap("ADD KEY");
        }

        // The fourth key has to be ignored, which leaves the count at three.
        game.Tap("ADD KEY");
        game.Tap("OPEN CHESTS");
        Assert.Equal((3, true), (Save.Chests.keyCount, ChestPanel.instance.IsOpen));
    }

    [Theory]
    [InlineData(1, 0, "Tier 1", 0)]
    [InlineData(4, 2, "Tier 4", 0.25f)]
    [InlineData(4, 49, "Tier 50", 1)]
    public void The_older_home_screen_shows_the_next_tier_and_leads_back_to_the_battle(
        int level, int tier, string shown, float paid)
    {
        // Every case saves a quarter paid, yet the expected mask differs. At level 1 it stays
        // empty and the first tier is shown; at tier index 2 the next one is Tier 4 at 0.25; at
        // index 49 there is no further tier, so Tier 50 shows as full.
        using var game =
            Playtest.Start(save => save.AtLevel(level).WithSpawnTier(tier, paid: 0.25f).WithBoard(0)).WithoutLesson();
        var panel = game.Add(new MainPanel());
        panel.EnablePanel();
        game.WaitFor(shown);
        Assert.False(game.Battle.playerSpinnerParent.IsShown);
        Assert.Equal(paid * game.Find<MaskSpinner>().fillEnd, panel.Mask.Radius, 0.001f);

        game.Tap("NEW BATTLE");
        game.Pass(0.6f);
        Assert.Equal((false, true), (panel.IsOpen, game.Battle.playerSpinnerParent.IsShown));
        Assert.Single(game.Battle.backgrounds, background => background.IsShown);
        // Playing on to a fight shows that the board is usable after the older screen, not merely
        // visible.
        new Bot(game).ReachFight();
    }
}
