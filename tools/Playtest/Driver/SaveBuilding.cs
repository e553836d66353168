namespace Teetotum.Playtesting;

/// <summary>Lets the save that a playtest starts from be written as one expression.</summary>
public static class SaveBuilding
{
    extension(GameSaveInfo save)
    {
        /// <summary>The level as the player reads it, from 1.</summary>
        public GameSaveInfo AtLevel(int level) => save.With(progress => progress.LevelNoInfinity = level - 1);

        /// <param name="tier">Counted from 0.</param>
        /// <param name="paid">The share of the next tier's scrap.</param>
        public GameSaveInfo WithSpawnTier(int tier, float paid = 0) =>
            save.With(progress => (progress.Spinner, progress.SpawnBlade, progress.ScrapUpgradePercentage) = (tier, tier, paid));

        /// <summary>In thousands, as the wallet counts them.</summary>
        public GameSaveInfo WithCoins(float coins) => save.With(progress => progress.TotalCoinsFloat = coins);

        public GameSaveInfo WithGems(int gems) => save.With(progress => progress.TreviceTotalGems = gems);

        public GameSaveInfo WithScrap(int scrap) => save.With(progress => progress.TotalScraps = scrap);

        /// <summary>Spinners of these tiers, counted from 0, on the first cells.</summary>
        public GameSaveInfo WithBoard(params int[] tiers)
        {
            save.playerBoardPositionSaveData.spinnerBoardPositionInfos =
                [.. tiers.Select((tier, cell) => new SpinnerBoardPositionInfo { spinnerLevel = tier, gridIndex = cell })];
            return save;
        }

        public GameSaveInfo With(Action<IndependentSaveInfo> edit)
        {
            edit(save.independentSaveInfo);
            return save;
        }
    }
}
