/*
 * Sets up boards and waves by hand and photographs them at chosen moments, before, during and
 * after a fight. Each picture or pair of pictures has its own game, which Start launches from a
 * prepared save and the caller disposes. Bosses and backdrops are counted from the game's own
 * lists, so a new one gets its picture without a change here. Moments that depend on the fight are
 * waited for by condition, the others by seconds.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The board in the hand, the fight, its bosses and its statuses.</summary>
internal static class BattleShots
{
    private const int LevelsPerBackdrop = 10;
    /// <summary>
    /// In seconds, far longer than the wait before a picture, so that no status wears off before it
    /// is taken.
    /// </summary>
    private const float Lasting = 60;

    public static void Take(Photographer photographer)
    {
        Drag(photographer);
        Crowd(photographer);
        Statuses(photographer);
        for (var boss = 0; boss < BossTemplates.All.Count; boss++)
            Boss(photographer, boss);
        ThreeBosses(photographer);
        for (var backdrop = 0; backdrop < Backdrops.Count; backdrop++)
            Backdrop(photographer, backdrop);
    }

    /// <summary>
    /// The board needs at least one entry, since Max throws on an empty array. The highest entry
    /// also becomes the progress's Spinner: 4, 3, 4, 2, 3 gives 4.
    /// </summary>
    private static Playtest Start(int level, params int[] board)
    {
        var game = Playtest.Start(save => save.AtLevel(level).WithBoard(board).With(progress => progress.Spinner = board.Max()));
        game.Pass(1);
        return game;
    }

    private static void Drag(Photographer photographer)
    {
        using var game = Start(level: 5, 2, 2, 0, 3, 1, 5, 2, 4);
        // Cell 0 holds a 2. It is held over cell 11 for the first picture and then dropped on cell
        // 6, which holds a 2 as well, so the two can merge.
        game.Press(game.Cell(0));
        game.MoveTo(game.Cell(11));
        game.Pass(0.3f);
        photographer.Take(game, "drag");
        game.MoveTo(game.Cell(6));
        game.Release();
        game.Pass(0.2f);
        photographer.Take(game, "merge");
    }

    private static void Crowd(Photographer photographer)
    {
        // Fills all 15 cells with tiers 8 to 12 in turn, against a wave of tiers 7 to 10.
        using var game = Start(level: 15, [.. Enumerable.Range(0, 15).Select(cell => 8 + cell % 5)]);
        game.ReplaceWave([.. Enumerable.Range(0, 15).Select(cell => 7 + cell % 4)]);
        game.Tap("FIGHT!");
        game.Pass(2.2f);
        photographer.Take(game, "crowd");
        game.WaitForFightEnd();
        game.Pass(0.4f);
        photographer.Take(game, "last-blow");
    }

    private static void Statuses(Photographer photographer)
    {
        using var game = Start(level: 5, [.. Enumerable.Repeat(4, 15)]);
        // Sorted by cell and copied to a list, so tops[n] stays the top of cell n even after
        // others are destroyed. The loop below leaves cells 0, 3, 4, 10, 13 and 14.
        var (tops, effects) = (game.Battle.players.OrderBy(top => top.gridIndex).ToList(), ParticalManager.instance);
        foreach (var cell in (int[])[1, 2, 5, 6, 7, 8, 9, 11, 12])
            tops[cell].DestroySpinnerImmediately();
        game.ReplaceWave(4, 4, 4);
        var enemies = game.Battle.enemies;
        // Sets the three enemies in a row around one cell, at -2.6, 0 and 2.6 from it, so that
        // their effects stand apart.
        foreach (var (index, enemy) in enemies.Index())
            enemy.Object.Position = ArenaLayout.EnemyCells[5] + new Vector3(2.6f * (index - 1), 0, 0);

        // Run starts the status itself, while Dress adds the effect that goes with it. No fight is
        // started here, so the tops stay in place for the picture.
        enemies[0].Run(enemies[0].FreezeIt(Lasting));
        Dress(enemies[0], effects.freezeSFX, ParticalManager.ParticalType.freezePartical);
        enemies[1].Run(enemies[1].DowngradeIt(0.5f, 0.5f, Lasting));
        enemies[2].GetHitByAExternalForce(tops[0], damageMultiplier: 3, shouldBurn: true);
        foreach (var top in (PlayerSpinner[])[tops[14], tops[0]])
        {
            top.Run(top.FrenzyIt(Lasting, 0.5f, 0.5f));
            Dress(top, effects.frenzySFX, ParticalManager.ParticalType.frenzyPartical);
        }

        tops[13].OverloadIt(1);
        tops[0].OverloadIt(1);
        tops[4].ApplyResurrectSkill(1);
        tops[0].ApplyResurrectSkill(1);
        SpinnerManager.instance.Run(SpinnerManager.instance.SpawnPlayerClone(tops[10], 1));
        tops[3].DestroySpinnerImmediately();
        SpinnerManager.instance.SpawnBonusSpinner(3);
        game.Pass(1.3f);
        photographer.Take(game, "statuses");
    }

    private static void Dress(CharacterBase fighter, Template<SkillPartical> effect, ParticalManager.ParticalType slot) =>
        ParticalManager.instance.InstantiateSkillDuration(fighter, fighter.modelTop, effect, slot, inPlace: true);

    private static void Boss(Photographer photographer, int index)
    {
        using var game = Start(level: 6, 4, 3, 4, 2, 3);
        game.ReplaceBoss(index);
        game.Tap("FIGHT!");
        // The time of the first hit differs from boss to boss, so this waits for any top to lose
        // health. A few ticks more let the hit show.
        game.WaitUntil(() => game.Battle.players.Exists(top => top.health < top.maxHealth), "a weapon to hit");
        game.Tick(4);
        photographer.Take(game, $"boss-{index + 1}");
    }

    private static void ThreeBosses(Photographer photographer)
    {
        using var game = Start(level: 24, 8, 7, 9, 8, 6, 7);
        var boss = game.Battle.enemies[0];
        // The key is given before the fight starts, so the boss carries it in the picture.
        boss.AssignKey();
        game.Tap("FIGHT!");
        game.Pass(2);
        boss.Run(boss.FreezeIt(Lasting));
        Dress(boss, ParticalManager.instance.freezeSFX, ParticalManager.ParticalType.freezePartical);
        game.Pass(1);
        photographer.Take(game, "three-bosses");
    }

    private static void Backdrop(Photographer photographer, int index)
    {
        // Backdrop 2 is taken at level 10 × 2 + 3 = 23, with tiers 9 to 13 on the board.
        using var game = Start(LevelsPerBackdrop * index + 3, [.. Enumerable.Range(4 * index + 1, 5)]);
        photographer.Take(game, $"backdrop-{index + 1}");
    }
}
