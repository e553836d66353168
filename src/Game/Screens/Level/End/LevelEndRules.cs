namespace Teetotum.Game.Screens;

/// <summary>The arithmetic of the level end screen.</summary>
public static class LevelEndRules
{
    /// <summary>The level index from which the coin multiplier is offered.</summary>
    public const int FirstMultiplierLevel = 3;

    /// <summary>Where the needle sets off, in degrees to the left of upright. It swings as far to the right.</summary>
    public const float NeedleReach = 80;

    private const int LongestCountdown = 3;

    /// <summary>The dial from left to right. Each zone reaches down to its edge, which belongs to the next one.</summary>
    public static IReadOnlyList<(int Factor, float Edge)> Zones { get; } = [(2, 32), (3, -14), (4, -57), (5, -NeedleReach)];

    /// <summary>The factor under the needle; null at the far end of its swing.</summary>
    /// <param name="angle">In degrees to the left of upright.</param>
    public static int? FactorAt(float angle)
    {
        var signed = angle > 180 ? angle - 360 : angle;
        for (var i = 0; i < Zones.Count; i++)
        {
            if (signed > Zones[i].Edge)
                return Zones[i].Factor;
        }

        return null;
    }

    /// <summary>The wins until the next boss is beaten, counting that fight; null while it is too far off to mention.</summary>
    public static int? BossCountdown(int nextLevelIndex) =>
        GameManager.LevelsPerBoss - nextLevelIndex % GameManager.LevelsPerBoss is var wins and <= LongestCountdown ? wins : null;
}
