namespace Teetotum.Playtesting.Campaign;

/// <summary>A figure of the game's balance, and the range in which it should lie.</summary>
/// <param name="Levels">How many levels must be played before the figure means anything.</param>
/// <param name="Measure">One value for all the runs together, or one for each of them. Every value must be in range.</param>
public sealed record Target(string Name, double Least, double Most, int Levels, Func<IReadOnlyList<Diary>, double[]> Measure)
{
    /// <summary>
    /// The balance is meant for <see cref="Targets.FullLength"/> levels, so later ones count only where asked for.
    /// </summary>
    public Reading Read(IReadOnlyList<Diary> runs) =>
        new(this, Measure([.. runs.Select(run => run.Through(Math.Max(Levels, Targets.FullLength)))]));
}

public sealed record Reading(Target Target, double[] Values)
{
    public bool IsMet => Values.All(value => value >= Target.Least && value <= Target.Most);

    public override string ToString() =>
        $"{Target.Name,-36}{Span(Values.Min(), Values.Max()),14}"
        + $"   target {Span(Target.Least, Target.Most)}{(IsMet ? "" : "  MISSED")}";

    private static string Span(double least, double most) => least.Equals(most) ? $"{least:0.#}" : $"{least:0.#} to {most:0.#}";
}
