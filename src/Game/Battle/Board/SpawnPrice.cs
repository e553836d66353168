namespace Teetotum.Game.Battle;

/// <summary>What a top costs. The price stops at the largest int.</summary>
public static class SpawnPrice
{
    /// <summary>A price that has stopped rising makes no dent in a vast balance, so the count must stop somewhere.</summary>
    public const int MostAffordable = 1000;

    private const long PerLevel = 15;

    /// <summary>The price of a level's first top.</summary>
    public static int AtLevel(int levelIndex) => int.CreateSaturating(PerLevel * levelIndex + PerLevel);

    public static int Raised(int price) => int.CreateSaturating((long)price + price / 2);

    /// <summary>How many tops the coins buy, one after another, from this price on.</summary>
    public static int Affordable(float coins, int price)
    {
        var count = 0;
        for (; coins >= price && count < MostAffordable; count++)
            (coins, price) = (coins - price, Raised(price));
        return count;
    }
}
