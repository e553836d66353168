/*
 * Runs either seeded Monkey sessions or, when the saves argument is given, trials of
 * DamagedInstall. Both hand an action to RunTrials, which calls it once per seed on several
 * threads and counts the findings. The totals are shared between those threads, so they change
 * only through Interlocked or a ConcurrentDictionary, and are read after RunTrials has returned.
 * The result is 0 without findings and 1 with any number of them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Teetotum.Playtesting;

/// <summary>
/// Tries to break the game, in short trials that run side by side. A trial depends on its seed alone, and the seeds count up from
/// the one given, so each finding comes with the command that repeats it.
/// </summary>
internal static class MonkeyVerb
{
    private const int DefaultTaps = 50_000;
    private const int ProgressLines = 10;

    public static int Run(Arguments arguments) => arguments.Has("saves") ? DamageFiles(arguments) : Tap(arguments);

    private static int Tap(Arguments arguments)
    {
        var (taps, first) = (arguments.Number("taps", DefaultTaps), arguments.Number("seed", 1));
        // Rounds up, so that a remainder gets a shorter trial of its own: 4,500 taps make (4,500 +
        // 1,999) / 2,000 = 3 trials, of 2,000, 2,000 and 500 moves.
        var trials = (taps + Monkey.MovesPerTrial - 1) / Monkey.MovesPerTrial;
        var (moves, starts, fights) = (0, 0, 0);
        var controls = new ConcurrentDictionary<string, bool>();
        var watch = Stopwatch.StartNew();
        var findings = RunTrials(arguments, trials, $"--taps {Monkey.MovesPerTrial}", seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(Math.Min(Monkey.MovesPerTrial, taps - (seed - first) * Monkey.MovesPerTrial));
            }
            finally
            {
                // Added in the finally block so that a trial cut short by a finding still counts
                // with the moves it made.
                Interlocked.Add(ref moves, monkey.Moves);
                Interlocked.Add(ref starts, monkey.Starts);
                Interlocked.Add(ref fights, monkey.WaysOn);
                foreach (var control in monkey.TappedControls)
                    controls[control] = true;
            }
        });
        if (arguments.Has("controls"))
            Console.WriteLine(string.Join('\n', controls.Keys.Order(StringComparer.Ordinal)));
        Console.WriteLine(
            $"monkey: {moves} inputs in {trials} trials, {controls.Count} different controls, {starts} starts, "
            + $"{fights} ways on to a fight, {findings} findings, {watch.Elapsed.TotalSeconds:0} s");
        return Math.Min(findings, 1);
    }

    private static int DamageFiles(Arguments arguments)
    {
        var (trials, kept) = (arguments.Number("saves", 0), 0);
        var watch = Stopwatch.StartNew();
        var findings = RunTrials(arguments, trials, "--saves 1",
            seed => Interlocked.Add(ref kept, DamagedInstall.Try(seed) ? 1 : 0));
        Console.WriteLine(
            $"monkey: {trials} damaged files, {kept} kept as a copy, {findings} findings, {watch.Elapsed.TotalSeconds:0} s");
        return Math.Min(findings, 1);
    }

    /// <returns>How many failed.</returns>
    private static int RunTrials(Arguments arguments, int trials, string repeatWith, Action<int> trial)
    {
        var (first, threads) = (arguments.Number("seed", 1), arguments.Number("threads", Environment.ProcessorCount));
        // Asking for 0 taps ends here too, since it rounds to 0 trials.
        if (trials < 1 || threads < 1 || first < 0)
            throw new FormatException("The monkey needs something to do, a thread to do it on, and a seed from 0 up.");

        var (done, findings) = (0, 0);
        // Without buffering a thread takes one seed at a time, so no seed waits behind a long
        // trial while another thread is idle.
        var seeds = Partitioner.Create(Enumerable.Range(first, trials), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            try
            {
                trial(seed);
            }
            catch (PlaytestException finding)
            {
                // Only a PlaytestException counts as a finding and lets the other trials go on;
                // anything else makes Parallel.ForEach stop and throw.
                Interlocked.Increment(ref findings);
                Console.Error.WriteLine(
                    $"monkey {repeatWith} --seed {seed}: {finding.Message}\n{finding.InnerException}".TrimEnd());
            }

            // Each thread tests the count that its own increment returned, so no step is missed or
            // printed twice. With 25 trials a line comes after every second one; the check for at
            // least 10 keeps the divisor from being 0.
            if (Interlocked.Increment(ref done) is var count && trials >= ProgressLines && count % (trials / ProgressLines) == 0)
                Console.WriteLine($"{count} of {trials} trials");
        });
        return findings;
    }
}
