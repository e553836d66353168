/*
 * Turns a player tier into the full set of waves, as offsets from that tier. Build calls one
 * method per difficulty; each fills three cases with four waves, and Wave adds playerTier to the
 * offsets. Random wave sizes are rolled while the table is built, so each Build spends dice rolls
 * even on waves that nobody looks up. The caller then picks one wave by difficulty, case and
 * board, and asks it for the interval of each enemy.
 */
namespace Teetotum.Game.Dormant;

/// <summary>The 48 waves. Each group of four goes from the smallest board to the largest.</summary>
/// <param name="playerTier">The player's highest, from which the tiers here count.</param>
internal sealed class SpawnTable(int playerTier, Dice dice)
{
    /// <summary>
    /// Larger than any wave here (the largest has 9), so the last interval covers each index that
    /// the earlier ones leave. GetSpawnSetupInterval adds up the counts until the sum passes the
    /// index: in Wave(7, (-1, -1, 2), (-2, -2, 2), (-3, -2, Rest)), indexes 0 and 1 take the first
    /// interval, 2 and 3 the second, 4 to 6 the third.
    /// </summary>
    private const int Rest = 99;

    /// <summary>
    /// Range leaves its upper bound out, so 5 is not rolled. Each read rolls afresh.
    /// </summary>
    private int ThreeOrFour => dice.Range(3, 5);

    private int FiveOrSix => dice.Range(5, 7);

    public BaseSpawnSetup Build() => new(VeryEasy(), Easy(), Medium(), Hard());

    private SpawnDifficultySetup VeryEasy() => new(
        noneCase: new(
            Wave(1, (-2, -1, Rest)),
            Wave(2, (-2, -2, 1), (-4, -3, Rest)),
            Wave(3, (-2, -2, 1), (-4, -3, Rest)),
            Wave(FiveOrSix, (-2, -2, 1), (-4, -3, Rest))),
        guaranteedLoss: new(
            Wave(2, (-1, -1, 1), (-3, -2, Rest)),
            Wave(3, (-1, -1, 1), (-3, -2, Rest)),
            Wave(ThreeOrFour, (-1, -1, 1), (-3, -2, Rest)),
            Wave(FiveOrSix, (-1, -1, 2), (-3, -2, Rest))),
        guaranteedwin: new(
            Wave(1, (-3, -2, Rest)),
            Wave(2, (-4, -3, Rest)),
            Wave(3, (-4, -3, Rest)),
            Wave(ThreeOrFour, (-4, -3, Rest))));

    private SpawnDifficultySetup Easy() => new(
        noneCase: new(
            Wave(2, (-1, -1, 1), (-3, -2, Rest)),
            Wave(3, (-1, -1, 1), (-3, -2, Rest)),
            Wave(ThreeOrFour, (-1, -1, 1), (-3, -2, Rest)),
            Wave(FiveOrSix, (-1, -1, 1), (-3, -2, Rest))),
        guaranteedLoss: new(
            Wave(2, (0, 0, 1), (-2, -1, Rest)),
            Wave(ThreeOrFour, (0, 0, 1), (-2, -1, Rest)),
            Wave(FiveOrSix, (0, 0, 1), (-2, -1, Rest)),
            Wave(7, (0, 0, 2), (-2, -1, Rest))),
        guaranteedwin: new(
            Wave(1, (-2, -2, Rest)),
            Wave(2, (-3, -2, Rest)),
            Wave(3, (-2, -2, 1), (-4, -3, Rest)),
            Wave(FiveOrSix, (-2, -2, 1), (-4, -3, Rest))));

    private SpawnDifficultySetup Medium() => new(
        noneCase: new(
            Wave(2, (-1, -1, 1), (-2, -1, Rest)),
            Wave(ThreeOrFour, (-1, -1, 1), (-2, -2, 1), (-3, -2, Rest)),
            Wave(FiveOrSix, (-1, -1, 2), (-3, -2, Rest)),
            Wave(7, (-1, -1, 2), (-2, -2, 2), (-3, -2, Rest))),
        guaranteedLoss: new(
            Wave(3, (0, 0, 2), (-1, -1, Rest)),
            Wave(ThreeOrFour, (0, 1, 1), (-1, 0, Rest)),
            Wave(FiveOrSix, (0, 1, 2), (-1, 0, Rest)),
            Wave(7, (0, 1, 3), (-1, 0, Rest))),
        guaranteedwin: new(
            Wave(1, (-2, -1, Rest)),
            Wave(3, (-2, -2, 1), (-3, -3, Rest)),
            Wave(ThreeOrFour, (-3, -2, Rest)),
            Wave(FiveOrSix, (-3, -2, Rest))));

    private SpawnDifficultySetup Hard() => new(
        noneCase: new(
            Wave(2, (-1, 0, 1), (-2, -1, Rest)),
            Wave(ThreeOrFour, (-1, 0, 1), (-2, -1, Rest)),
            Wave(FiveOrSix, (-1, 0, 1), (-2, -1, Rest)),
            Wave(7, (0, 0, 1), (-1, -1, 2), (-2, -1, Rest))),
        guaranteedLoss: new(
            Wave(3, (1, 1, 1), (0, 0, Rest)),
            Wave(FiveOrSix, (1, 1, 1), (-1, 0, Rest)),
            Wave(7, (1, 1, 2), (-1, 0, Rest)),
            Wave(9, (1, 1, 3), (-1, 0, Rest))),
        guaranteedwin: new(
            Wave(1, (-1, -1, Rest)),
            Wave(3, (-1, -1, 1), (-3, -3, Rest)),
            Wave(ThreeOrFour, (-1, -1, 1), (-3, -2, Rest)),
            Wave(FiveOrSix, (-1, -1, 1), (-3, -2, Rest))));

    /// <summary>
    /// Intervals are used in the order given, so one with Rest must come last. With playerTier 5,
    /// (1, 1, 3), (-1, 0, Rest) gives three enemies of tier 6 and the others tier 4 or 5. A low
    /// playerTier can give negative tiers, which TableWaves raises to 0 after the roll.
    /// </summary>
    private SpinnerLevelIntervalSetups Wave(int count, params (int Low, int High, int Count)[] intervals) => new(
        count,
        [.. intervals.Select(tiers => new SpinnerLevelInterval(playerTier + tiers.Low, playerTier + tiers.High, tiers.Count))]);
}
