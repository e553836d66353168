namespace Teetotum.Game.Progression;

public sealed partial class PackManager
{
    /// <summary>Saved by number.</summary>
    public enum PackType
    {
        Bronze = 0,
        Silver = 1,
        Gold = 2,
    }

    /// <summary>A card pack that waits to be opened.</summary>
    public struct PackData(PackType packType, CollectedCardsPanel.CollectedCardsPanelTypes panelType, float newSkillUnlockChance)
    {
        public PackType packType = packType;
        public CollectedCardsPanel.CollectedCardsPanelTypes panelType = panelType;

        /// <summary>From 0 to 1.</summary>
        public float newSkillUnlockChance = newSkillUnlockChance;
    }
}
