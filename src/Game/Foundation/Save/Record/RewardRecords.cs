/*
 * Holds the reward parts of the save record as plain data: store offers, packs still to open,
 * chest keys and a timed scrap bonus, stored as JSON under their field names.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    public sealed class IAPStoreSaveInfo
    {
        /// <summary>
        /// SaveCompletion brings shorter offer lists up to this length with default entries, and
        /// SaveRepairs cuts longer ones.
        /// </summary>
        public const int DailyOfferCount = 3;

        /// <summary>In UTC.</summary>
        public DateTime dailyOfferCountdownStartTime;

        public bool shouldRefreshDailyOffer;
        public bool shouldRefreshStarterPack;
        public List<SkillTypes> dailyOfferCardTypes = [.. new SkillTypes[DailyOfferCount]];
        public List<bool> dailyOfferCardIsClaimed = [.. new bool[DailyOfferCount]];
        public bool shouldHideNotificationBadge;
    }

    public sealed class RemainingPacksToOpenData
    {
        /// <summary>The first is opened first.</summary>
        public List<PackManager.PackData> remainingPacks = [];
    }

    public sealed class EndOfFightChestSystem
    {
        /// <summary>
        /// A grant adds its difference here, so 1 to 3 turns another record's 4 into 6, whereas a
        /// changed collectionIndex is overwritten.
        /// </summary>
        public int keyCount;
        public int collectionIndex;
    }

    public sealed class LimitedTimeRewards
    {
        /// <summary>How much longer scrap counts double.</summary>
        public int scrapMultiplierDurationInSecond;
    }
}
