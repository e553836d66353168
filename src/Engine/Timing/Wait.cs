namespace Teetotum.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next tick.</summary>
public readonly struct Wait
{
    public static Wait NextTick => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Game time, which stands still while the game is frozen.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Tests the condition once a tick.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs the steps as part of this routine. Entering and leaving them takes no tick.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
