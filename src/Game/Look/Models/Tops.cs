namespace Teetotum.Game.Look.Models;

/// <summary>
/// The meshes and pictures of every top, each built when it is needed. Tiers count from 0. A top stands on its point at the
/// origin, with its axis along +y; its blades trail when it turns clockwise, as seen from above.
/// </summary>
public static class Tops
{
    public const int Count = 50;

    private const float FirstReach = 0.605f;
    private const float LastReach = 0.64f;
    private const float ShadowRadius = 0.72f;

    private static readonly MeshRecipe[] Players = Meshes(PlayerTops.Tiers, closeUp: false);
    private static readonly MeshRecipe[] Enemies = Meshes(EnemyTops.Tiers, closeUp: false);
    private static readonly MeshRecipe[] Showcases = Meshes(PlayerTops.Tiers, closeUp: true);
    private static readonly Portrait[] Pictures = [.. Showcases.Select(PortraitOf)];
    private static readonly MeshRecipe BonusMesh = new(() => BonusTop.Design.Build(LastReach, closeUp: false));

    public static Mesh Bonus => BonusMesh.Mesh;

    public static Portrait BonusPicture { get; } = PortraitOf(new(() => BonusTop.Design.Build(LastReach, closeUp: true)));

    /// <summary>A soft, see-through blob to lay on the floor under a top.</summary>
    public static Mesh Shadow { get; } = new MeshBuilder().Blended().Lathe(16,
        new(ShadowRadius, 0, Shade(0)), new(ShadowRadius * 0.55f, 0, Shade(0.4f)), new(0, 0, Shade(0.6f))).Build();

    public static Mesh Player(int tier) => Players[tier].Mesh;

    public static Mesh Enemy(int tier) => Enemies[tier].Mesh;

    /// <summary>The player's top in finer detail, for close-ups.</summary>
    public static Mesh Showcase(int tier) => Showcases[tier].Mesh;

    public static Portrait Picture(int tier) => Pictures[tier];

    /// <summary>A colour for the top's trail.</summary>
    public static Colour PlayerAccent(int tier) => Accent(PlayerTops.Tiers[tier].Livery);

    /// <inheritdoc cref="PlayerAccent"/>
    public static Colour EnemyAccent(int tier) => Accent(EnemyTops.Tiers[tier].Livery);

    private static MeshRecipe[] Meshes(TopDesign[] tiers, bool closeUp) =>
        [.. tiers.Select((design, tier) => new MeshRecipe(() => design.Build(Reach(tier), closeUp)))];

    private static float Reach(int tier) => float.Lerp(FirstReach, LastReach, tier / (Count - 1f));

    private static Portrait PortraitOf(MeshRecipe mesh) => new(() => mesh.Mesh) { Outline = Palette.Ink };

    private static Paint Shade(float opacity) => new(Palette.Ink.Faded(opacity), Glow: 1);

    /// <summary>The more vivid of the two main colours: a dark one would leave a trail that nobody sees.</summary>
    private static Colour Accent(Livery livery) =>
        new[] { livery.Body.Colour, livery.Second.Colour }.MaxBy(Vividness).Lighter(0.2f);

    private static float Vividness(Colour colour) =>
        2 * MathF.Max(colour.R, MathF.Max(colour.G, colour.B)) - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
}
