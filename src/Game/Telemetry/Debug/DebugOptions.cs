/*
 * Keeps the numbers that a tester picks in the debug panel. A property setter goes through Store,
 * which writes the backing field, then logs the change and raises PropertyChanged with the
 * property's name. DebugPanel subscribes to that signal and refreshes the editor whose OptionName
 * equals the name, so the two must stay the same.
 */
using System.Runtime.CompilerServices;

namespace Teetotum.Game.Telemetry;

/// <summary>What a tester can set and do. An option only holds its value until its action is pressed.</summary>
public sealed partial class DebugOptions
{
    private const string Tag = "[Debug]";

    private float _spinnerAttackMultiplier = 1;
    private float _skillFillMultiplier = 1;
    private float _levelDifficultyMultiplier = 1;
    private float _spinnerMaxSpeedMultiplier = 1;
    private float _spinnerAccelerationMultiplier = 1;
    private float _spinnerEarningsPerHitMultiplier = 1;
    private int _levelIndex = 1;

    /// <summary>Raised with the option's name.</summary>
    public Signal<string> PropertyChanged { get; } = new();

    public float SpinnerAttackMultiplier
    {
        get => _spinnerAttackMultiplier;
        set => Store(ref _spinnerAttackMultiplier, value);
    }

    public float SkillFillMultiplier
    {
        get => _skillFillMultiplier;
        set => Store(ref _skillFillMultiplier, value);
    }

    public float LevelDifficultyMultiplier
    {
        get => _levelDifficultyMultiplier;
        set => Store(ref _levelDifficultyMultiplier, value);
    }

    public float SpinnerMaxSpeedMultiplier
    {
        get => _spinnerMaxSpeedMultiplier;
        set => Store(ref _spinnerMaxSpeedMultiplier, value);
    }

    public float SpinnerAccelerationMultiplier
    {
        get => _spinnerAccelerationMultiplier;
        set => Store(ref _spinnerAccelerationMultiplier, value);
    }

    public float SpinnerEarningsPerHitMultiplier
    {
        get => _spinnerEarningsPerHitMultiplier;
        set => Store(ref _spinnerEarningsPerHitMultiplier, value);
    }

    public int LevelIndex
    {
        get => _levelIndex;
        set => Store(ref _levelIndex, value);
    }

    /// <summary>
    /// Logs and raises but stores nothing. Subscribers get the name alone, so the new value must be
    /// in its field before this runs. The invariant culture writes 1.5 with a point on every
    /// machine.
    /// </summary>
    public void OnValueChanged(string name, object value)
    {
        App.Current.Log.Info(FormattableString.Invariant($"{Tag} {name} value changed to {value}"));
        PropertyChanged.Raise(name);
    }

    /// <summary>
    /// The compiler fills in the name of the calling property, so setting SkillFillMultiplier to 2
    /// raises "SkillFillMultiplier". An equal value is not filtered out: it logs and raises again.
    /// </summary>
    private void Store<T>(ref T option, T value, [CallerMemberName] string name = "") where T : struct
    {
        option = value;
        OnValueChanged(name, value);
    }
}
