namespace Teetotum.Playtesting;

/// <summary>
/// The players that the monkey starts as: just installed, at each stage where the game opens up, and at its end.
/// </summary>
internal static class StartingSaves
{
    private static readonly (int Level, int SpawnTier)[] Stages =
        [(1, 0), (2, 0), (7, 1), (13, 3), (60, 13), (300, Tiers.Count - 1)];

    public static int Count => Stages.Length;

    /// <summary>Leaves the save of a stage on disk, its board and wallet drawn by chance. The first stage has none.</summary>
    public static void Install(Playtest game, int stage, Dice dice)
    {
        var (level, tier) = Stages[stage % Count];
        if (level == 1)
            return;

        var board = Enumerable.Range(0, dice.Range(0, PlayerBoardPositionInfo.CellCount + 1))
            .Select(_ => Math.Min(tier + dice.Range(0, 3), Tiers.Count - 1)).ToArray();
        game.WriteSave(save =>
        {
            save.AtLevel(level).WithTutorial(isDone: level > 2 && dice.Range(0, 2) == 0)
                .WithSpawnTier(tier, paid: dice.Range(0f, 1f)).WithBoard(board)
                .WithCoins(dice.Pick([0, 20, 1000]) * level).WithGems(dice.Pick([0, 60, 5000]))
                .With(progress => progress.Spinner = board.Append(tier).Max());
            save.independentSaveInfo.TotalMedals = dice.Pick([0, 100, 100_000]);
            save.endOfFightChestSystem.keyCount = dice.Range(0, ChestSystemController.keyCountForPanel + 1);
            foreach (var skill in save.skillsInfo.ownedSkills)
                save.skillsInfo.cardsAcquired[skill.skillType] = dice.Pick([0, 5, 2000]);
            save.cachedMedals = dice.Pick([0, 10, -3]);
            save.unpaidLevelEnd = dice.Pick([null, FightToPay(won: true), FightToPay(won: false)]);
        });
    }

    /// <summary>As the end screen notes it the moment that a fight is decided, when a kill keeps it from paying.</summary>
    private static LevelEndSaveInfo FightToPay(bool won) =>
        won ? new() { won = true, gems = 1, scrap = 60, medals = 10 } : new() { medals = -3 };
}
