namespace Teetotum.Playtesting;

/// <summary>Lets the save that a playtest starts from be written as one expression.</summary>
public static class SaveBuilding
{
    extension(GameSaveInfo save)
    {
        /// <summary>The level as the player reads it, from 1.</summary>
        public GameSaveInfo AtLevel(int level) => save.With(progress => progress.LevelNoInfinity = level - 1);

        /// <summary>
        /// The pointers that come once. The lessons of the first two levels go by the level and the board instead.
        /// </summary>
        public GameSaveInfo WithTutorial(bool isDone) => save.With(progress =>
            progress.FirstKaiTutorialShowed = progress.UserCustomizationTutorialShowed = progress.CastAbilityTutorialShowed =
            progress.MissionTutorialShowed = progress.MissionClaimShowed = progress.IAPTutorialShowed =
            progress.AbilityMenuTutorialShowed = progress.LeagueMenuTutorialShowed = isDone ? 1 : 0);

        /// <summary>A level at which all four tabs are to be pointed at, and the first cast is still to be taught.</summary>
        public GameSaveInfo WithEveryTabPointerDue()
        {
            var mission = save.WithMissions().Daily.currentMissionsSave[0];
            mission.quantitity = mission.goal;
            return save.WithTutorial(isDone: false).AtLevel(MenuLevels.Rank + 2).WithBoard(3, 3)
                .WithSkill(SkillCatalogue.All.skills[0].skillType, cards: 99, locked: 1);
        }

        /// <summary>With the skills that come with it, so that none is left to be presented.</summary>
        /// <param name="tier">Counted from 0.</param>
        /// <param name="paid">The share of the next tier's scrap.</param>
        public GameSaveInfo WithSpawnTier(int tier, float paid = 0)
        {
            foreach (var skill in SkillCatalogue.All.skills.Where(skill => skill.unlockLevel <= tier + 1))
                save.WithSkill(skill.skillType);
            return save.With(
                progress => (progress.Spinner, progress.SpawnBlade, progress.ScrapUpgradePercentage) = (tier, tier, paid));
        }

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

        /// <summary>Owned, and equipped if a slot is free.</summary>
        public GameSaveInfo WithSkill(SkillTypes type, int level = 1, int cards = 0, float locked = 0)
        {
            var skills = save.skillsInfo;
            skills.ownedSkills.Add(new(type, level, locked));
            skills.cardsAcquired[type] = cards;
            if (skills.equippedSkills.Count < SkillManager.maxSkillSlotCount)
                skills.equippedSkills.Add(type);
            return save;
        }

        public GameSaveInfo With(Action<IndependentSaveInfo> edit)
        {
            edit(save.independentSaveInfo);
            return save;
        }
    }
}
