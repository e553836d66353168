/*
 * Drives the avatar editor by taps and compares the pictures and names that the editor, the
 * collection panel and the HUD then show. Most tests go through OpenEditor, which starts a game,
 * opens the avatar panel and then its editor, and through Tap, which pauses after each target. One
 * test skips the editor and hands avatar data straight to the HUD's view. The views are reached
 * through static instances, so they belong to the game that is running at the time.
 */
namespace Teetotum.Game.Tests.Screens;

public class AvatarTests
{
    /// <summary>
    /// Looked up at each use, as are the HUD's avatar and its parts, so that a reading after a
    /// restart comes from the new game's objects and not from a stale reference.
    /// </summary>
    private static UserCustomizationPanel Editor => UserCustomizationPanel.instance;

    private static DuelAvatar HudAvatar => HUDManager.instance.hudTop.playerAvatar;

    [Fact]
    public void A_part_and_a_name_show_everywhere_and_survive_a_restart()
    {
        using var game = OpenEditor();
        Tap(game, "Hair", "Hair_2_General", "name");
        // The typed text is added to the name "You". The Chinese character is dropped, the markup
        // is kept as plain characters, and the result ends after 12 of them: 3 for "You", 8 for
        // the tag and 1 for "a", which cuts off "bc".
        game.Type("<size=9>\u4E2Dabc");
        game.Tap("close");

        Assert.Equal(Art.HairBob, Editor.duelAvatar.hairImage.Picture);
        Assert.Equal(Art.HairBob, CollectionAvatarPanel.instance.duelAvatar.hairImage.Picture);
        Assert.Equal(Art.HairBob, HudAvatar.hairImage.Picture);
        Assert.True(game.Shows("You<size=9>a"));
        Assert.Contains("Hair_2_General", Assert.Single(game.Sent("game_action avatar_skin")));
        Assert.Contains(game.Sent(), sent => sent.Contains("You<size=9>a", StringComparison.Ordinal));

        game.Restart();
        Assert.Equal(Art.HairBob, HudAvatar.hairImage.Picture);
        game.Tap("avatar");
        game.WaitFor("You<size=9>a");
    }

    /// <summary>
    /// The report compares the look at closing with the look at opening and does not count taps:
    /// Face_2 followed by Face_1 ends where it began and gives 0. The tap on Cloth_12_General gives
    /// 0 too.
    /// </summary>
    [Theory]
    [InlineData(1, "Flag", "Flag_3_General")]
    [InlineData(0, "Face", "Face_2_General", "Face_1_General")]
    [InlineData(0, "Clothes", "Cloth_12_General")]
    public void Closing_reports_whether_the_look_changed(int changed, params string[] taps)
    {
        using var game = OpenEditor();
        Tap(game, [.. taps, "close"]);
        Assert.Equal(["game_action avatar - open", $"game_action avatar - close = {changed}"], game.Sent("game_action avatar -"));
    }

    [Fact]
    public void A_fresh_part_marks_its_tab_until_it_is_pressed_and_refreshing_adds_no_slots()
    {
        using var game = OpenEditor(save => save.inventoryInfo.freshUnlockedSkins = ["Flag_2_General", "Hair_12_General"]);
        // Opening the editor has already filled the lists. This extra call is the refresh after
        // which the slots must still be distinct by skin item.
        Editor.SetupScrollRects();
        // Tab indices follow the order body, face, hair, clothes, flag from 0, so the fresh hair
        // and flag mark tabs 2 and 4.
        Assert.Equal([2, 4], MarkedTabs());

        Tap(game, "Hair", "Hair_12_General", "Flag", "Flag_2_General");
        // The Flag tab was pressed last, so the strip of lists has slid to the left as far as that
        // tab's list.
        Assert.Equal(-3400, Editor.scrollRectsParent.Shift.X);
        Assert.Empty(MarkedTabs());
        Assert.Empty(Save.Inventory.freshUnlockedSkins);
        var slots = game.App.Scenes.All<CustomizationPanelScrollRectSlot>().ToList();
        Assert.Distinct(slots.Select(slot => slot.skinItem));
        Assert.DoesNotContain(slots, slot => slot.notificationIndicator.IsShown);
        // One slot is selected for each of the five parts. The tap on Hair_12_General cleared its
        // mark but left Hair_1_General selected, while the tap on Flag_2_General did select it.
        Assert.Equal(
            ["Body_1_General", "Face_1_General", "Hair_1_General", "Cloth_1_General", "Flag_2_General"],
            slots.Where(slot => slot.selected).Select(slot => slot.skinItem.skinId));

        static IEnumerable<int> MarkedTabs() =>
            Editor.tapMenuButtons.Where(tab => tab.notificationIndicator.IsShown).Select(tab => tab.buttonIndex);
    }

    [Fact]
    public void One_view_shows_a_boss_and_then_a_rival_with_unknown_parts()
    {
        using var game = Playtest.Start(save => save.AtLevel(3));
        // The same view takes both calls, so the second must show again the rank and hair that the
        // first one hid.
        var avatar = HudAvatar;
        avatar.SetUpAvatar(new PlayerSaveInfo
        {
            avatarRank = -1,
            skinInfo =
                new() { specialSkin = true, bodyPartId = "Body_2_Special", facePartId = "", hairPartId = "", clothPartId = "" },
        });
        Assert.Equal(Art.BodyBoss, avatar.bodyImage.Picture);
        Assert.False(
            avatar.avatarRank.IsShown || avatar.faceImage.IsShown || avatar.hairImage.IsShown || avatar.clothImage.IsShown);

        // Ids that match no part must not fail: the flag and the hair fall back to a picture each.
        // The rank is left unset here, unlike the -1 above, and is shown.
        avatar.SetUpAvatar(new PlayerSaveInfo { flagId = "?", skinInfo = new() { hairPartId = "Hair_99_General" } });
        Assert.Equal((Art.FlagTop, Art.HairTousled), (avatar.avatarFlag.Picture, avatar.hairImage.Picture));
        Assert.True(avatar.avatarRank.IsShown && avatar.hairImage.IsShown);
        // Hair and body share one rectangle, so the layers of the picture line up.
        Assert.Equal(avatar.hairImage.Bounds, avatar.bodyImage.Bounds);
    }

    private static Playtest OpenEditor(Action<GameSaveInfo>? edit = null)
    {
        var game = Playtest.Start(save =>
        {
            // The avatar button can be tapped from level 3 on, so a lower level would leave the
            // helper without its first target. The caller's edit runs afterwards and can add to
            // this save or override it.
            save.AtLevel(3);
            edit?.Invoke(save);
        });
        Tap(game, "avatar", "EDIT");
        return game;
    }

    /// <summary>Lets each panel or list come to rest before the next tap.</summary>
    private static void Tap(Playtest game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target);
            game.Pass(0.4f);
        }
    }
}
