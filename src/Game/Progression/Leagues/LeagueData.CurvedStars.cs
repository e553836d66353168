namespace Teetotum.Game.Progression;

// Another way to score the bots, which no screen uses: along a curve, with the podium taking a cut of what the player earns.
public sealed partial record LeagueData
{
    public const int PodiumSize = 3;

    /// <summary>In percentage points, either way.</summary>
    private const float ExtraStarScatter = 2;

    public int firstUserStarCount { get; init; }

    public int lastUserStarCount { get; init; }

    /// <summary>What every bot gains over <see cref="botProgressSpanInHours"/>.</summary>
    public int starIncreaseCount { get; init; }

    public float topRankExtraStarPercent { get; init; }

    public float botProgressSpanInHours { get; init; }

    public Curve userStarCurve { get; init; } = new((0, 0));

    public float GetLeagueBotSpanRatio() => ElapsedShareOf(botProgressSpanInHours * TimeSpan.SecondsPerHour);

    public float GetLeagueLifeTimeStar() => userStarCurve.Evaluate(GetLeagueBotSpanRatio()) * starIncreaseCount;

    public int GetCurvedStarCount(int bot)
    {
        var share = userStarCurve.Evaluate(1 - (float)bot / totalUserCount);
        return (int)(float.Lerp(lastUserStarCount, firstUserStarCount, share) + GetLeagueLifeTimeStar());
    }

    public int GetTopRankExtraStars(int bot) => bot < PodiumSize ? Manager.InitTopRankStars()[bot] : 0;

    /// <summary>The extra stars can reorder the podium.</summary>
    public int GetUserStar(int bot) => bot >= PodiumSize
        ? GetCurvedStarCount(bot)
        : Enumerable.Range(0, PodiumSize).Select(top => GetCurvedStarCount(top) + GetTopRankExtraStars(top))
            .OrderDescending().ElementAt(bot);

    public void AddExtraStarTopRank(int earned)
    {
        var (dice, extras) = (Manager.App.Dice, Manager.InitTopRankStars());
        var first = dice.Range(0, PodiumSize);
        for (var i = 0; i < PodiumSize; i++)
        {
            var percent = Math.Clamp(topRankExtraStarPercent + dice.Range(-ExtraStarScatter, ExtraStarScatter), 0, 100);
            extras[(first + i) % PodiumSize] += (int)(earned * percent / 100);
        }

        Manager.SaveTopRankStars(extras);
    }
}
