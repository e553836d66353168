namespace Teetotum.Game.Foundation;

/// <summary>
/// What a grant from outside a fight may change in the record, and how that change reaches the record that the fight started
/// from. Every field is named here: one that a grant changes without a rule is a fault, so a new field needs its rule. A part
/// that the fight's own play never changes may simply be replaced, since it is the same in both records until the grant.
/// </summary>
internal static class RecordRules
{
    private static CarryRule Set => Replaced.Rule;

    private static CarryRule Amount => Balance.Rule;

    public static CarryRule Record { get; } = new Fields(
        [
            ("playerInfo", Player()),
            .. Fields.Each(Set, "inventoryInfo", "iapStoreInfo", "attackersSaveData"),
            ("skillsInfo", Skills()),
            ("missionsInfo", Missions()),
            ("independentSaveInfo", Progress()),
            ("remainingPacksToOpenData", new Fields(("remainingPacks", Set))),
            ("playerBoardPositionSaveData", new Fields(("spinnerBoardPositionInfos", new Keyed("gridIndex", Set)))),
            ("passiveAbilities", new Fields(("activePassiveAbilities", new Places(Amount)))),
            ("endOfFightChestSystem", new Fields(("keyCount", Amount), ("collectionIndex", Set))),
            ("limitedTimeRewards", new Fields(("scrapMultiplierDurationInSecond", Amount))),
            ("rVExperimentSave", new Fields(("startTime", Set), ("watchedRVToday", Amount), ("watchedRVTotal", Amount))),
            .. Fields.Each(Set, "secondsPlayed", "lastPlayTime", "sessionCount", "legacyProgressTaken", "keptPreferences"),
            .. Fields.Each(Set, "unpaidLevelEnd", "cachedMedals"),
        ]);

    /// <summary>Every enemy that falls raises the shields.</summary>
    private static Fields Player() =>
        new([("shieldCount", Amount), .. Fields.Each(Set, "flagId", "avatarName", "avatarRank", "skinInfo")]);

    /// <summary>A skill's charge runs down in a fight, so a skill is matched by its type and only what changed is set.</summary>
    private static Fields Skill => new(Fields.Each(Set, "skillType", "skillLevel", "skillLockPercentage"));

    private static Fields Skills() => new(
        [
            ("ownedSkills", new Keyed("skillType", Skill)),
            ("cardsAcquired", new Map(Amount)),
            .. Fields.Each(Set, "equippedSkills", "freshUnlockedSkills", "freshEquipableSkills", "freshUpgradableSkills"),
        ]);

    /// <summary>A fight counts towards the missions of the day, so a mission is matched by its number.</summary>
    private static Fields Missions()
    {
        var mission = new Fields(
            [("quantitity", Amount), .. Fields.Each(Set, "missionIndex", "difficultyIndex", "goal", "claimed")]);
        var set = new Fields(
            [
                ("currentMissionsSave", new Keyed("missionIndex", mission)),
                .. Fields.Each(Set, "currentGiftsSave", "groupIndex", "challangeLevel", "dailyMissionsStartTime"),
            ]);
        return new Fields(("missionSetsSave", new Places(set)), ("totalCompletedMissions", Amount));
    }

    /// <summary>The balances and the count of first-time events gain; the rest is set.</summary>
    private static Fields Progress() => new(
        [
            .. Fields.Each(Amount, "TotalCoinsFloat", "TreviceTotalGems", "TotalScraps", "TotalMedals"),
            ("FTUEEventTriggeredCount", Amount),
            .. Fields.Each(Set, "FTUEFirstAd", "FTUETreviceButtonClick", "ConsecutiveLose", "ConsecutiveWin"),
            .. Fields.Each(Set, "CurrentProgressLevel", "LevelNoInfinity", "CoinMultiplierEventFlag", "SpawnSpinnerEventFlag"),
            .. Fields.Each(Set, "MissionSkipEventFlag", "BonusSpinnerEventFlag", "SpawnCostFirst", "SpawnCost"),
            .. Fields.Each(Set, "TempCoinsFloat", "ScrapUpgradePercentage", "SpawnBlade", "Spinner", "Vibration", "Sound"),
            .. Fields.Each(Set, "removeads", "MissionFirstTime", "CollectionNewSpinner", "DailyRewardShown", "SpinnerShopBadge"),
            .. Fields.Each(Set, "CastAbilityTutorialShowed", "UserCustomizationTutorialShowed", "FirstKaiTutorialShowed"),
            .. Fields.Each(Set, "MissionTutorialShowed", "MissionClaimShowed", "IAPTutorialShowed", "AbilityMenuTutorialShowed"),
            .. Fields.Each(Set, "LeagueMenuTutorialShowed", "SecondBattleTutorial", "ChestSystemTutorial", "BaseAppVersion"),
            .. Fields.Each(Set, "ScrapUpgradeShouldLoad", "SkillExperimentStartLevel", "TempCoins", "TotalCoins"),
            .. Fields.Each(Set, "LeaderboardEntries", "PvPPlayerID", "RevengeBattleIndex"),
        ]);
}
