using System.Diagnostics;

namespace Teetotum.Playtesting.Campaign;

/// <summary>
/// Lets the bot play a fresh install for each seed, side by side, and judges them by the <see cref="Targets"/>.
/// </summary>
internal static class CampaignVerb
{
    private const int DefaultSeeds = 5;
    private const int LevelsPerProgressLine = 30;

    public static int Run(Arguments arguments)
    {
        var (levels, seeds) = (arguments.Number("levels", Targets.FullLength), arguments.Number("seeds", DefaultSeeds));
        var first = arguments.Number("seed", 1);
        if (levels < 1 || seeds < 1 || first < 0)
            throw new FormatException("A campaign needs at least one level, one seed, and seeds from 0 up.");

        var temperament = arguments.Has("lavish") ? Temperament.Lavish : Temperament.Frugal;
        var watch = Stopwatch.StartNew();
        var runs = Enumerable.Range(first, seeds).AsParallel()
            .Select(seed => Play(seed, levels, temperament, isAlone: seeds == 1)).OfType<Diary>().ToList();

        var readings = Targets.All.Where(target => runs.Count > 0 && target.Levels <= levels)
            .Select(target => target.Read(runs)).Where(reading => reading.Values.Length > 0).ToList();
        readings.ForEach(Console.WriteLine);
        var missed = readings.Count(reading => !reading.IsMet);
        var isJudged = temperament == Temperament.Frugal;
        Console.WriteLine(
            $"campaign: {runs.Count} of {seeds} seeds got through {levels} levels, {runs.Sum(run => run.Fights.Count)} fights, "
            + $"{readings.Count} figures, {missed} missed{(isJudged ? "" : " (not judged)")}, {watch.Elapsed.TotalSeconds:0} s");
        return runs.Count < seeds || (isJudged && missed > 0) ? 1 : 0;
    }

    /// <param name="isAlone">Memory can be weighed only while no other run shares the process.</param>
    /// <returns>Null after an error or a stall, which it has reported.</returns>
    private static Diary? Play(int seed, int levels, Temperament temperament, bool isAlone)
    {
        var level = 1;
        try
        {
            using var game = Playtest.Start(setup: new Setup { Seed = seed });
            var bot = new Bot(game, temperament);
            var days = new Days(bot, seed);
            for (; level <= levels; level++)
            {
                bot.PlayThrough(level);
                days.SleepIfDone();
                game.ForgetWhatWasHeard();
                if (isAlone && Targets.IsWeighed(level))
                    Weigh(bot, level);
                if (level % LevelsPerProgressLine == 0)
                    Console.WriteLine($"seed {seed}: level {level} won after {bot.Diary.Fights.Count} fights");
            }

            return bot.Diary;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"seed {seed}, level {level}: {failure.Message}\n{failure.InnerException}".TrimEnd());
            return null;
        }
    }

    /// <summary>
    /// Weighs on the next level's fresh board, so that every reading is taken in the same place: after a fight, memory also
    /// holds whichever panels the bot opened on the way to it.
    /// </summary>
    private static void Weigh(Bot bot, int level)
    {
        bot.ReachBoard();
        bot.Game.ForgetWhatWasHeard();
        bot.Diary.ManagedBytes[level] = GC.GetTotalMemory(forceFullCollection: true);
    }
}
