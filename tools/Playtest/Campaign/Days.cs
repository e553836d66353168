namespace Teetotum.Playtesting.Campaign;

/// <summary>Spreads a campaign over days as a keen player would: 20 to 25 fights, then the program is closed overnight.</summary>
internal sealed class Days(Bot bot, int seed)
{
    private const int FewestFights = 20, MostFights = 25;

    private readonly Dice _dice = new(seed);
    private DateTimeOffset _sittingStart = bot.Game.WallClock.GetUtcNow();
    private int? _lastFightOfDay;

    /// <summary>To be called after a win. The bot first sees the level's screens through, as they pay out.</summary>
    public void SleepIfDone()
    {
        _lastFightOfDay ??= bot.Diary.Fights.Count + _dice.Range(FewestFights, MostFights + 1) - 1;
        if (bot.Diary.Fights.Count < _lastFightOfDay)
            return;

        bot.ReachBoard();
        (_sittingStart, _lastFightOfDay) = (_sittingStart.AddDays(1), null);
        bot.Game.ComeBackAfter(_sittingStart - bot.Game.WallClock.GetUtcNow());
    }
}
