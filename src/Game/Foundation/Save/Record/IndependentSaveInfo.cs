namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    /// <summary>
    /// Progress, balances and settings, named after the preference keys that once held them. A flag is 0 for not done, 1 for done
    /// and 2 for skipped by an upgraded install. A setting is "True" or "False".
    /// </summary>
    public sealed class IndependentSaveInfo
    {
        public const int StartingCoins = 75;

        public int FTUEEventTriggeredCount;
        public int FTUEFirstAd;
        public int FTUETreviceButtonClick;
        public int ConsecutiveLose;
        public int ConsecutiveWin;

        /// <summary>The position in the window of recent fights.</summary>
        public int CurrentProgressLevel;

        /// <summary>The level, from 0. Only a win raises it.</summary>
        public int LevelNoInfinity;

        public int CoinMultiplierEventFlag;
        public int SpawnSpinnerEventFlag;
        public int MissionSkipEventFlag;
        public int BonusSpinnerEventFlag;

        /// <summary>In thousands of the coins that the player sees.</summary>
        public float TotalCoinsFloat = StartingCoins;

        public int TreviceTotalGems;
        public int TotalScraps;
        public int SpawnCostFirst;
        public int SpawnCost;

        /// <summary>The coins held when the fight began.</summary>
        public float TempCoinsFloat;

        /// <summary>How much of the next spawn tier is paid for, from 0 to 1.</summary>
        public float ScrapUpgradePercentage;

        /// <summary>The tier of a bought spinner, from 0.</summary>
        public int SpawnBlade;

        /// <summary>The highest tier reached.</summary>
        public int Spinner;

        public string Vibration = "True";
        public string Sound = "True";

        /// <summary>Above 0 once the ad removal is bought.</summary>
        public int removeads;

        public int MissionFirstTime;
        public int CollectionNewSpinner;
        public int DailyRewardShown;
        public int SpinnerShopBadge;
        public int CastAbilityTutorialShowed;
        public int UserCustomizationTutorialShowed;
        public int FirstKaiTutorialShowed;
        public int MissionTutorialShowed;
        public int MissionClaimShowed;
        public int IAPTutorialShowed;
        public int AbilityMenuTutorialShowed;
        public int LeagueMenuTutorialShowed;
        public int SecondBattleTutorial;
        public int ChestSystemTutorial;

        /// <summary>The version that was first installed.</summary>
        public string BaseAppVersion = "1.0";

        /// <summary>1 while a new spawn tier waits to be shown off.</summary>
        public int ScrapUpgradeShouldLoad;

        public int SkillExperimentStartLevel;
        public int TempCoins;
        public int TotalCoins;
        public string LeaderboardEntries = "LeaderboardEntries";
        public string PvPPlayerID = "PvPPlayerID";
        public int RevengeBattleIndex;
        public int TotalMedals;
    }
}
