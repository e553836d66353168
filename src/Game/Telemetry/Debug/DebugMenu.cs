/*
 * Builds the list of debug entries, each with a category, a title and the action run when it is
 * pressed. The first seven also carry an option. Setting such an option only stores a number in
 * DebugOptions; the game takes it over when the entry's action runs, and InForce then reads the
 * new value back from the game. The static using lets the cheats be named without their class,
 * while the setters belong to the options object passed in.
 */
using static Teetotum.Game.Telemetry.DebugOptions;

namespace Teetotum.Game.Telemetry;

/// <param name="Name">The one by which its changes are announced.</param>
/// <param name="InForce">What the game uses now, which the option replaces when its action is pressed.</param>
internal sealed record DebugOption(string Name, Func<float> Get, Action<float> Set, Func<float> InForce, bool IsWhole = false);

/// <summary>
/// Option stays null for an entry that only acts and has no number to type.
/// </summary>
internal sealed record DebugEntry(string Category, string Title, Action Press, DebugOption? Option = null);

/// <summary>What the debug panel lists, from top to bottom.</summary>
internal static class DebugMenu
{
    /// <summary>
    /// Several entries share these two categories, and the constants keep their texts identical.
    /// </summary>
    private const string Missions = "8 - Missions", Cheats = "Cheats";

    /// <summary>
    /// Looked up anew at each read, so the InForce functions follow the current instance instead of
    /// holding on to the one present when the list was built.
    /// </summary>
    private static TuningManager Tuning => TuningManager.instance;

    /// <summary>
    /// Each call makes a new array whose functions are bound to the given options, so edits and
    /// presses must work on that same object. For the level index the setter casts to int; IsWhole
    /// makes the editor refuse a decimal point, so "2.5" is never cut to 2 there. A new multiplier
    /// needs its stored property, its setter method and its value in force, all for the same
    /// quantity.
    /// </summary>
    public static DebugEntry[] Of(DebugOptions options) =>
    [
        new("1- Attack Multipliers", "Set attack", options.SetSpinnerAttackMultiplier, new(
            nameof(options.SpinnerAttackMultiplier), () => options.SpinnerAttackMultiplier,
            value => options.SpinnerAttackMultiplier = value, () => Tuning.spinnerAttackMultiplier)),
        new("2- Skill Fill Multipliers", "Set skill fill", options.SetSkillFillMultiplier, new(
            nameof(options.SkillFillMultiplier), () => options.SkillFillMultiplier,
            value => options.SkillFillMultiplier = value, () => Tuning.skillFillMultiplier)),
        new("3- Level Diffuculty Muliplier", "Set difficulty", options.SetLevelDifficultyMultiplier, new(
            nameof(options.LevelDifficultyMultiplier), () => options.LevelDifficultyMultiplier,
            value => options.LevelDifficultyMultiplier = value, () => Tuning.levelDifficultyMultiplier)),
        new("4- Spinner MaxSpeed Multipliers", "Set max speed", options.SetSpinnerMaxSpeedMultiplier, new(
            nameof(options.SpinnerMaxSpeedMultiplier), () => options.SpinnerMaxSpeedMultiplier,
            value => options.SpinnerMaxSpeedMultiplier = value, () => Tuning.spinnerMaxSpeedMultiplier)),
        new("5- Spinner Acceleration Multipliers", "Set acceleration", options.SetSpinnerAccelerationMultiplier, new(
            nameof(options.SpinnerAccelerationMultiplier), () => options.SpinnerAccelerationMultiplier,
            value => options.SpinnerAccelerationMultiplier = value, () => Tuning.spinnerAccelerationMultiplier)),
        new("6- Spinner EarningsPerHit Multipliers", "Set earnings", options.SetSpinnerEarningsPerHitMultiplier, new(
            nameof(options.SpinnerEarningsPerHitMultiplier), () => options.SpinnerEarningsPerHitMultiplier,
            value => options.SpinnerEarningsPerHitMultiplier = value, () => Tuning.earningsPerHitMultiplier)),
        new("7- Level Index", "Set level index", options.SetLevelIndex, new(
            nameof(options.LevelIndex), () => options.LevelIndex,
            value => options.LevelIndex = (int)value, () => Save.Progress.LevelNoInfinity, IsWhole: true)),
        new(Missions, "Complete a mission", CompleteNextMission),
        new(Missions, "Next missions day", NextMissionsDay),
        new("9 - Daily Missions", "Next daily reward", NextDailyMissionDay),
        new(Cheats, "Delete the save", DeleteCloudSave),
        new(Cheats, "Clear the board", DestroyAlllayerSpinners),
        new(Cheats, "Spawn tier down", DownGradeSpawnSpinner),
        new(Cheats, "Spawn tier up", UpgradeSpawnSpinner),
        new(Cheats, "Add coins", CoinCheat),
        new(Cheats, "Add gems", GemCheat),
        new(Cheats, "Add medals", MedalCheat),
        new(Cheats, "Hold two keys", SetKeysToTwo),
        new(Cheats, "End league period", LeaderboardCheat),
    ];
}
