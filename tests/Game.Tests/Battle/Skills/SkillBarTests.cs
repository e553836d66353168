/*
 * Plays fights through the skill bar to check when a card charges, when a tap casts it and what
 * happens to its charge afterwards. A card's lock runs from 1, with no charge, down to 0, fully
 * charged, and hits in the fight lower it. Casts are recognised by the game_action ability events
 * that the game has sent.
 */
using static Teetotum.Game.Battle.SkillTypes;

namespace Teetotum.Game.Tests.Battle;

public sealed class SkillBarTests
{
    [Fact]
    public void Hits_charge_a_card_which_casts_only_once_it_shows_ready()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(4).WithSkill(freeze, locked: 1));
        var step = SkillCatalogue.All.skills[0].GetSkillChargeUpStep(1);
        game.ReplaceWave(4);
        game.Tap("FIGHT!");
        var card = game.BarCard(freeze);
        game.WaitFor("Reach\nTier 4");

        game.WaitUntil(() => card.skillLockPercentage < 1, "a hit");
        // Dividing the charge gained by the step of one hit gives the number of hits; two are
        // allowed because a second may land before the wait notices the first.
        var hits = (1 - SkillManager.instance.GetSkillFillAmount(freeze)) / step;
        Assert.InRange(hits, 0.99f, 2.01f);

        // The card is full from here on, but a tap is ignored until TAP! appears.
        card.ChargeUp(1);
        game.Tap(card.skillCardButon);
        Assert.Empty(game.Sent("game_action ability"));

        game.WaitFor("TAP!");
        game.Cast(freeze);
        Assert.Equal(["game_action ability freeze click level_4"], game.Sent("game_action ability"));
        // After a cast the card is locked at 1 while the manager reads 0, so the two values are
        // not interchangeable.
        Assert.Equal((1, 0), (card.skillLockPercentage, SkillManager.instance.GetSkillFillAmount(freeze)));
    }

    [Fact]
    public void The_charge_outlasts_the_fight_and_a_restart_but_nothing_is_cast_after_the_fight()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(4).WithSkill(freeze, locked: 1).WithSkill(heal));
        game.Tap("FIGHT!");
        game.WaitUntil(() => game.BarCard(freeze).skillLockPercentage < 1, "a hit");
        // The place is noted during the fight, so the later tap lands where the charged heal card
        // stood.
        var place = game.BarCard(heal).skillCardButon.Centre;

        game.DecideFight(win: true);
        game.Tap(place);
        var left = game.BarCard(freeze).skillLockPercentage;
        Assert.Empty(game.Sent("game_action ability"));

        game.Restart();
        game.Battle.StartFight();
        Assert.Equal(left, game.BarCard(freeze).skillLockPercentage);
    }

    [Fact]
    public void Without_a_skill_there_is_no_bar()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(4));
        game.Tap("FIGHT!");
        Assert.False(SkillCaster.instance.IsOpen);
    }

    [Fact]
    public void A_card_can_be_filled_while_the_fight_is_frozen()
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(4).WithSkill(freeze, locked: 1));
        game.Tap("FIGHT!");
        var card = game.BarCard(freeze);
        game.Battle.FreezeTheGame();

        card.Run(card.ChargeFullyRoutine());
        // The routine has to finish within 0.6 s although the battle stands still.
        game.Pass(0.6f);

        Assert.True(card is { CanBeCast: true, skillLockPercentage: 0 });
    }
}
