using System.Runtime.CompilerServices;
using Teetotum.Game.Look.Sounds.Synthesis;

namespace Teetotum.Game.Look.Sounds;

/// <summary>
/// Every sound of the game, each a recipe that is synthesised on first need. The numbers in a recipe are its score: levels
/// before a <c>*</c>, hertz in the hundreds and thousands, and seconds. Good news rises and bad news falls.
/// </summary>
public static partial class Clips
{
    private const double JingleDecibels = -16;
    private const double EffectDecibels = -18;
    private const double TouchDecibels = -22;
    private const double ClatterDecibels = -28.5;

    public static IReadOnlyList<Clip> All => [.. Interface, .. Board, .. Fight, .. Skills, .. Rewards];

    /// <summary>Synthesises all clips on another thread. One that is played sooner is simply made then.</summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        foreach (var clip in All)
            clip.Prepare();
    });

    /// <summary>A tune for a big moment, which nothing may cut short.</summary>
    private static Clip Jingle(Func<Sound> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe().InRoom(0.3).Mastered(JingleDecibels), ClipRole.Jingle);

    private static Clip Effect(Func<Sound> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe().InRoom(0.15).Mastered(EffectDecibels));

    /// <summary>A small sound that is heard again and again, and so is dry and a little softer.</summary>
    private static Clip Touch(Func<Sound> recipe, [CallerMemberName] string name = "") =>
        new(name, () => recipe().Mastered(TouchDecibels));

    /// <summary>So soft that dozens a second still lie below a single effect.</summary>
    private static Clip Clatter(Func<Sound> recipe, string name) =>
        new(name, () => recipe().Mastered(ClatterDecibels), ClipRole.Clatter);
}
