namespace Teetotum.Game.Look.Models;

/// <summary>The place where a new spawn tier is shown off: a podium under a sunburst, and the view of it.</summary>
public static class ShowcaseStage
{
    public const float TopScale = 1.25f;

    /// <summary>So far below and beyond the arena that the fighters and their health bars are behind the camera.</summary>
    private static readonly Vector3 Site = new(0, -150, 100);

    public static Camera Camera() =>
        new() { FieldOfView = 37.5f, Position = Site + new Vector3(0, 2.62f, -6.7f), Rotation = Geometry.Turn(23, 0, 0) };

    /// <summary>A top that is added to it stands in the middle of the podium.</summary>
    public static SceneObject Build() => new SceneObject("Showcase") { Position = Site }.Holding(
        new Sky(Colour.Hex(0x7B3FE4), Colour.Hex(0x1F1763))
        {
            Glow = Colour.Hex(0xFFD9F2).Faded(0.75f),
            GlowOffset = new Vector2(0, -260),
            GlowRadius = 700,
        },
        Podium.Backlight().Placed(0, -0.15f, 3),
        Podium.Build());
}
