/*
 * Checks how skills are handed out, equipped, swapped, upgraded and cast, from the skills tab and
 * in fights. The tests set up owned skills and gems in the save, work the screen through Lift and
 * OpenInfo, and compare the saved skills with what is shown. Three skills can be equipped at once,
 * so a fourth one given in the save is owned but stays outside the slots.
 */
using static Teetotum.Game.Battle.SkillTypes;

namespace Teetotum.Game.Tests.Screens;

public sealed class SkillScreenTests
{
    private static Navigator Tabs => HUDManager.instance.hudBottom.navigator;

    [Fact]
    public void Each_level_hands_over_one_due_skill_and_the_first_unlocks_the_tab()
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(3));
        Assert.True(Tabs.skillsTab.locked.IsShown);
        game.WinFight();
        // The blade is set from the unlock level of the second skill, yet this level end hands
        // over freeze alone. Heal has to wait until the next fight is won.
        Save.Progress.SpawnBlade = SkillCatalogue.All.skills[1].unlockLevel - 1;
        game.LeaveLevelEnd();
        game.WaitUntil(() => game.Texts.Any(text => text.Contains("ice for 1.5 seconds")), "the description");
        game.Tap("GET IT!");
        Assert.Equal([freeze], Save.Skills.equippedSkills);
        Assert.False(Tabs.skillsTab.locked.IsShown);

        game.WinFight().LeaveLevelEnd();
        game.Tap("GET IT!");
        game.Restart();
        Assert.Equal([freeze, heal], Save.Skills.equippedSkills);
    }

    [Fact]
    public void News_shows_until_the_screen_is_left_even_in_the_middle_of_a_swap()
    {
        using var game = Playtest.Start(save => save.AtLevel(8).With(progress => progress.SpawnBlade = 9));
        Assert.True(Tabs.skillsTab.notificationImage.IsShown);
        var screen = game.OpenSkillScreen();
        game.WaitFor("Collection \n4/8");
        Assert.True(game.Shows("NEW"));
        // Lifting moves the card, so its resting place is noted first. Leaving the screen 0.2
        // seconds into the swap must put the card back there and end the swap.
        var place = screen.ItemOf(fireball).infoButton.Centre;
        Lift(game, fireball);
        game.Pass(0.2f);

        game.Tap("Home tab");
        game.OpenSkillScreen();
        game.Pass(0.6f);

        // The second visit must show no news, as leaving the screen marked it as seen.
        Assert.False(game.Shows("NEW") || game.Shows("CANCEL") || Tabs.skillsTab.menuButton.CheckForNotifications());
        Assert.Equal(place, screen.ItemOf(fireball).infoButton.Centre);
        Assert.True(game.CanTap(screen.ItemOf(heal).infoButton));
    }

    [Fact]
    public void A_lifted_skill_replaces_the_one_that_is_tapped_unless_the_swap_is_cancelled()
    {
        using var game = Playtest.Start(save => save.AtLevel(8).WithBoard(3)
            .WithSkill(freeze).WithSkill(heal).WithSkill(frenzy).WithSkill(fireball));
        var screen = game.OpenSkillScreen();
        Lift(game, fireball);
        game.Tap("CANCEL");
        // After CANCEL a tap on a slot must not replace the skill in it.
        game.Tap(screen.equippedItemSlots[1].Button);
        Assert.Equal([freeze, heal, frenzy], Save.Skills.equippedSkills);

        OpenInfo(game, fireball);
        game.Tap("EQUIP");
        // The same swap is now begun from the info pop-up. Slot 1 holds heal, so fireball takes
        // its place and the other two keep theirs, also on the cards of the next fight.
        game.Tap(screen.equippedItemSlots[1].Button);
        Assert.Contains("game_action ability_panel level_8 swap_heal_fireball", game.Sent());

        game.Restart();
        game.Tap("FIGHT!");
        Assert.Equal([freeze, fireball, frenzy], SkillCaster.instance.skillCards.Select(card => card.skillType));
    }

    [Fact]
    public void A_tap_on_an_empty_slot_does_nothing()
    {
        using var game = Playtest.Start(save => save.AtLevel(8).WithSkill(freeze).WithSkill(heal));
        // Heal stays owned but leaves its slot, so only slot 0 is filled and slot 2 can be tapped
        // while empty.
        Save.Skills.equippedSkills.Remove(heal);
        var screen = game.OpenSkillScreen();
        Lift(game, heal);

        game.Tap(screen.equippedItemSlots[2].Button);

        Assert.Equal([freeze], Save.Skills.equippedSkills);
        // The swap goes on waiting for a slot that holds a skill.
        Assert.True(screen.isSwappingSkills);
    }

    [Fact]
    public void Gems_and_cards_buy_a_level_at_the_old_price_on_the_card_and_in_the_pop_up()
    {
        using var game = Playtest.Start(save => save.AtLevel(8).WithGems(100).WithSkill(freeze, cards: 6));
        var screen = game.OpenSkillScreen();
        game.Tap(screen.ItemOf(freeze).Offer.upgradeBtn);
        // Level 2 costs 2 cards and 10 gems: 6 cards become 4 and 100 gems become 90.
        Assert.Equal((2, 4, 90), LevelCardsAndGems);

        OpenInfo(game, freeze);
        game.Tap(screen.skillInfoPopUp.Offer.upgradeBtn);
        Assert.True(game.Shows("Level 3") && game.Shows("1/4") && game.Shows("1.7 >> 1.8"));
        // One card of the four needed is left, so the button is dead although there are still 74
        // gems.
        Assert.False(game.CanTap(screen.skillInfoPopUp.Offer.upgradeBtn));
        Assert.Equal(
            ["game_action ability_upgrade level_8 2 currency direct", "game_action ability_upgrade level_8 3 currency pop_up"],
            game.Sent("game_action ability_upgrade"));
        Assert.Equal(2, game.Sent("diamond_outflow upgrade_ability freeze").Length);

        game.Restart();
        // Level 3 cost 3 cards and 16 gems, so 4 - 3 = 1 card and 90 - 16 = 74 gems remain, and
        // they are kept across the restart.
        Assert.Equal((3, 1, 74), LevelCardsAndGems);
    }

    [Fact]
    public void Short_of_gems_a_whole_video_buys_the_level_and_takes_nothing()
    {
        // Two cards are enough for level 2, but 9 gems are one short of its price of 10, so only
        // the video can buy it.
        using var game = Playtest.Start(save => save.AtLevel(8).WithGems(9).WithSkill(freeze, cards: 2));
        var offer = game.OpenSkillScreen().ItemOf(freeze).Offer;
        game.WaitForAds();
        Assert.False(game.CanTap(offer.upgradeBtn));

        game.Tap(offer.rwButton);
        game.CloseAdEarly();
        game.WaitForAds();
        Assert.Equal((1, 2, 9), LevelCardsAndGems);

        game.Tap(offer.rwButton);
        game.WatchAd();
        game.WaitFor("2/3");
        // The level rises while both cards and all 9 gems stay. The "2/3" shows the same cards
        // against the next price.
        Assert.Equal((2, 2, 9), LevelCardsAndGems);
    }

    [Fact]
    public void No_upgrade_is_offered_at_the_last_level()
    {
        // With 99 cards in hand, a lack of cards cannot be why the offer is gone.
        using var game = Playtest.Start(save => save.AtLevel(8).WithSkill(freeze, level: 20, cards: 99));
        var screen = game.OpenSkillScreen();
        OpenInfo(game, freeze);
        game.WaitFor("Level 20");

        Assert.False(screen.ItemOf(freeze).Offer.upgradeButtonObj.IsActive);
        Assert.False(screen.skillInfoPopUp.Offer.upgradeButtonObj.IsActive);
        Assert.Contains(game.Texts, text => text.Contains("ice for 3.4 seconds"));
    }

    [Fact]
    public void The_bot_upgrades_equips_and_casts()
    {
        // Overload comes fourth, so it starts outside the slots. The bot has to upgrade it with
        // its 2 cards and equip it before the cast below can be reported.
        using var game = Playtest.Start(save => save.AtLevel(8).WithBoard(3).WithGems(200)
            .WithSkill(freeze).WithSkill(heal).WithSkill(frenzy).WithSkill(overload, cards: 2));
        var bot = new Bot(game);

        bot.PlayFight();

        Assert.True(SkillManager.instance.GetSkillLevel(overload) > 1);
        Assert.Contains("game_action ability overload click level_8", game.Sent());
    }

    /// <summary>
    /// Read afresh at each use, as level, cards and gems in that order.
    /// </summary>
    private static (int, int, int) LevelCardsAndGems =>
        (SkillManager.instance.GetSkillLevel(freeze), SkillManager.instance.CardsOf(freeze), BalanceManager.instance.GetGems());

    /// <summary>
    /// EQUIP only starts a swap here. The skill is equipped once a filled slot is tapped, so
    /// callers must follow up with that tap or cancel.
    /// </summary>
    private static void Lift(Playtest game, SkillTypes type)
    {
        game.Tap(SkillSelectionPanel.instance.ItemOf(type).infoButton);
        game.Tap("EQUIP");
    }

    private static void OpenInfo(Playtest game, SkillTypes type)
    {
        game.Tap(SkillSelectionPanel.instance.ItemOf(type).infoButton);
        game.Tap("INFO");
    }
}
