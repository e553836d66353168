using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Game.Progression;

/// <summary>What each kind of pack holds.</summary>
public static class PackContents
{
    public const int FewestCards = 3;
    public const int MostCards = 4;

    /// <summary>How many first tops of the next level the coins of a bronze pack pay for.</summary>
    private const float TopsPerGrade = 5;

    /// <summary>How many different skills it has cards for, if the player owns that many.</summary>
    public static int Skills(PackType type) => type switch
    {
        PackType.Bronze => 3,
        PackType.Silver => 4,
        PackType.Gold => 5,
        _ => 0,
    };

    /// <summary>In the wallet's units.</summary>
    public static float Coins(PackType type, int levelIndex) => TopsPerGrade * Grade(type) * SpawnPrice.AtLevel(levelIndex + 1);

    public static int Gems(PackType type) => Grade(type);

    private static int Grade(PackType type) => (int)type + 1;
}
