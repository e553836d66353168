namespace Teetotum.Game.Content;

/// <summary>
/// The bosses, the first of which is met first. They differ in body and swing; their strength follows the board's.
/// </summary>
public static class BossTemplates
{
    public static IReadOnlyList<Template<Boss>> All { get; } =
        [.. Enumerable.Range(0, BossLooks.Count).Select(look => new Template<Boss>(() => new Boss(BossLooks.Build(look))))];
}
