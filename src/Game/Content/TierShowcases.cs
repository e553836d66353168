namespace Teetotum.Game.Content;

/// <summary>Each tier's display model, with the scrap that it takes to make that tier the spawn tier.</summary>
public static class TierShowcases
{
    /// <summary>Cheap, so that the first upgrade, and with it the first skill, comes within a few levels.</summary>
    private const int FirstUpgradeCost = 12;

    private const int BaseCost = 30;
    private const int CostPerTier = 120;

    public static IReadOnlyList<MaskSpinnerTemplate> Templates { get; } =
        [.. Enumerable.Range(0, Tops.Count).Select(tier => new MaskSpinnerTemplate(tier, CostToReach(tier)))];

    private static int CostToReach(int tier) => tier switch
    {
        0 => 0,
        1 => FirstUpgradeCost,
        _ => BaseCost + CostPerTier * (tier - 1),
    };
}
