namespace Teetotum.Playtesting;

/// <summary>Lets the save that a playtest starts from be written as one expression.</summary>
public static class SaveBuilding
{
    extension(GameSaveInfo save)
    {
        /// <summary>The level as the player reads it, from 1.</summary>
        public GameSaveInfo AtLevel(int level) => save.With(progress => progress.LevelNoInfinity = level - 1);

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

        /// <param name="collection">Of the regular chest collections; without one the tutorial's is still to come.</param>
        public GameSaveInfo WithKeys(int keys, int? collection = null)
        {
            save.endOfFightChestSystem = new() { keyCount = keys, collectionIndex = collection ?? 0 };
            return save.With(progress => progress.ChestSystemTutorial = collection is null ? 0 : 1);
        }

        public GameSaveInfo With(Action<IndependentSaveInfo> edit)
        {
            edit(save.independentSaveInfo);
            return save;
        }
    }
}
