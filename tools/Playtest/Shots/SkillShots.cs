/*
 * Photographs skills in two separate passes: TakeFights casts them in battle, and TakeScreens
 * walks through unlocking and managing them. Cast starts a new game for each skill in the
 * catalogue, so no fight inherits the state of another. The screens use two more games, one early
 * save that wins a fight to reach the unlock and one late save with four skills at different
 * levels and card counts.
 */
using static Teetotum.Game.Battle.SkillTypes;

namespace Teetotum.Playtesting.Shots;

/// <summary>Each skill in action, and the screens on which skills are won, upgraded and equipped.</summary>
internal static class SkillShots
{
    public static void TakeFights(Photographer photographer)
    {
        foreach (var skill in SkillCatalogue.All.skills)
            Cast(photographer, skill.skillType);
    }

    public static void TakeScreens(Photographer photographer)
    {
        Unlock(photographer);
        Collection(photographer);
    }

    private static void Cast(Photographer photographer, SkillTypes type)
    {
        // The second skill must differ from the one under test: heal is paired with freeze, and
        // the others with heal. It is given a locked value of 0.8.
        using var game = Playtest.Start(save => save.AtLevel(14).WithBoard(4, 3, 5, 2, 4, 3)
            .With(progress => progress.Spinner = 5)
            .WithSkill(type, level: 20).WithSkill(type == heal ? freeze : heal, locked: 0.8f));
        game.ReplaceWave(4, 3, 3, 4, 2, 3);
        game.Tap("FIGHT!");
        game.Pass(1.6f);
        // The bar is photographed before the cast and in the freeze run only, which gives one such
        // picture instead of one per skill.
        if (type == freeze)
            photographer.Take(game, "bar");
        game.Cast(type);
        game.Pass(0.3f);
        photographer.Take(game, $"{type}");
        if (type != fireball)
            return;

        // Fireball gets a second picture 0.3 + 0.4 = 0.7 s after its cast.
        game.Pass(0.4f);
        photographer.Take(game, "fireball-blast");
    }

    private static void Unlock(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(7).WithBoard(3));
        game.WinFight();
        // Set after the fight is won and before the level end is left, so the value is in place
        // when the game moves on to the unlock.
        Save.Progress.SpawnBlade = 1;
        game.LeaveLevelEnd();
        game.Pass(1);
        photographer.Take(game, "unlock");
        game.Tap("GET IT!");
        game.OpenSkillScreen();
        game.Pass(0.6f);
        photographer.Take(game, "first-skill");
    }

    private static void Collection(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(38).WithGems(30)
            .WithSkill(freeze, level: 20, cards: 40).WithSkill(heal, level: 9, cards: 12).WithSkill(frenzy, level: 2, cards: 4)
            .WithSkill(fireball, level: 3, cards: 1).With(progress => progress.SpawnBlade = 13));
        var screen = game.OpenSkillScreen();
        game.Tap(screen.ItemOf(fireball).infoButton);
        Take("list");
        game.Tap("EQUIP");
        Take("swap");
        // Completes the swap that EQUIP began, by choosing the second slot; the index counts from
        // 0.
        game.Tap(screen.equippedItemSlots[1].Button);
        foreach (var type in (SkillTypes[])[frenzy, heal, freeze])
        {
            game.Tap(screen.ItemOf(type).infoButton);
            game.Tap("INFO");
            Take($"pop-up-{type}");
            // The close button has no caption, so it is found by the text form of its drawing.
            game.Tap(Art.Close.ToString()!);
        }

        game.TryScrollToward(screen.abilityScrollRect, screen.ItemOf(none).infoButton);
        Take("list-end");

        void Take(string name)
        {
            game.Pass(0.7f);
            photographer.Take(game, name);
        }
    }
}
