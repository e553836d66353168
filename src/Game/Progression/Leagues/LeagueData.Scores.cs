namespace Teetotum.Game.Progression;

// The bots' medals. Nothing is stored: a score is a default part that grows over the period, plus, for the first few bots, a
// variable part that keeps pace with the player's levels. Bots are counted from 0, ranks from 1.
public sealed partial record LeagueData
{
    public int levelNeededForTop1 { get; init; }

    public float averageMedalsPerLevel { get; init; }

    /// <summary>The exponent of the period's elapsed share. Below 1 the bots are quick off the mark.</summary>
    public float timeRatio { get; init; }

    /// <summary>How many bots have a variable part.</summary>
    public float variableProgressImpactZone { get; init; }

    /// <summary>The exponent by which the variable part falls off down the list.</summary>
    public float variableProgressRatio { get; init; }

    /// <summary>The weight of the variable part, from 0 to 1. The default part has the rest.</summary>
    public float botProgressRatio { get; init; }

    /// <summary>The exponent by which the default part falls off down the list.</summary>
    public float defaultProgressRatio { get; init; }

    public float GetMaxDefaultStars() => averageMedalsPerLevel * levelNeededForTop1 * (1 - botProgressRatio);

    public float GetMinDefaultStars() => 0;

    public float GetDefaultStars(int bot)
    {
        var share = MathF.Pow((float)(totalUserCount - bot) / totalUserCount, defaultProgressRatio);
        return Extension.CustomRoundToInt(share * GetMaxDefaultStars() + GetMinDefaultStars());
    }

    /// <summary>What an average player has earned over the levels since the leagues opened.</summary>
    public int GetAvarageMedalGain() =>
        Extension.CustomRoundToInt(averageMedalsPerLevel * (Save.Progress.LevelNoInfinity - MenuLevels.Rank));

    public float GetVariableStars(int bot)
    {
        if (bot >= variableProgressImpactZone)
            return 0;

        var share = MathF.Pow((variableProgressImpactZone - bot) / variableProgressImpactZone, variableProgressRatio);
        return Extension.CustomRoundToInt(botProgressRatio * (share * GetAvarageMedalGain()));
    }

    public int GetFinalStars(int bot) =>
        Extension.CustomRoundToInt(GetVariableStars(bot) + GetDefaultStars(bot) * MathF.Pow(GetLeagueLifeTimeRatio(), timeRatio));

    /// <summary>The player takes the row of the first bot that has fewer medals, so a tie stays with the bot.</summary>
    public int GetPlayerRank(int playerStar)
    {
        for (var bot = 0; bot < totalUserCount; bot++)
        {
            if (GetFinalStars(bot) < playerStar)
                return bot + 1;
        }

        return totalUserCount;
    }
}
