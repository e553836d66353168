/*
 * Draws the arena's flat translucent marks as meshes, each built once when the class is first used
 * and then shared by the models that show it. Draw opens a builder, hands the drawing code a
 * raised, blended pen and builds the result. The drawing code shapes outlines and passes them to
 * Patch and Line, which take their soft outer rim from Glow. Cells and Court are laid out in arena
 * coordinates, while LitCell and Halo are centred on the origin, so they can be put at any cell or
 * top.
 */
namespace Teetotum.Game.Look;

/// <summary>
/// See-through paint for the floor. Every edge fades out over a pixel or so, to stay smooth without multisampling.
/// </summary>
internal static class FloorMarkings
{
    /// <summary>
    /// Keeps the paint off the plane y = 0, as two surfaces in one plane would flicker through each
    /// other.
    /// </summary>
    private const float Lift = 0.01f;
    private const float Fringe = 0.025f;
    /// <summary>
    /// Leaves a gap of 0.16 between cells one spacing apart; the fringes of both neighbours take
    /// 0.05 of it.
    /// </summary>
    private const float CellSize = ArenaLayout.CellSpacing - 0.16f;
    private const float CellRounding = 0.28f;

    public static Mesh Cells { get; } = Draw(pen =>
    {
        var (cool, hot) = (StadiumMeshes.Cool.Lighter(0.25f), StadiumMeshes.Hot.Lighter(0.75f));
        On(ArenaLayout.PlayerCells).Patch(Cell, cool.Faded(0.7f), cool.Faded(0.16f));
        On(ArenaLayout.EnemyCells).Patch(Cell, hot.Faded(0.45f), hot.Faded(0.14f));

        var middle = pen.At(ArenaLayout.Centre);
        middle.Patch(Outline.Star(4, 0.55f, 0.2f), Colour.White.Faded(0.3f));
        // Dashes 0.42 long at steps of 0.75 leave gaps of 0.33; mirroring repeats them on the
        // other side.
        foreach (var x in (float[])[1.1f, 1.85f, 2.6f, 3.35f])
            middle.Mirrored().At(x, 0, 0).Patch(Outline.Rectangle(0.42f, 0.07f), Colour.White.Faded(0.26f));

        MeshBuilder On(IEnumerable<Vector3> cells) => pen.Placed([.. cells.Select(Matrix4x4.CreateTranslation)]);
    });

    public static Mesh Court { get; } = Draw(pen =>
    {
        const float Ring = 1.9f;
        const float Margin = 0.5f;
        var (middle, chalk) = (pen.At(ArenaLayout.Centre), Colour.White.Faded(0.26f));
        var (width, length) = (ArenaLayout.HalfWidth - Margin, ArenaLayout.HalfLength - Margin);
        // The radius shrinks by the same margin as the sides, which keeps the corners parallel to
        // those of the arena.
        middle.Line(Outline.RoundedRectangle(2 * width, 2 * length, ArenaLayout.CornerRadius - Margin), 0.03f, chalk.Faded(0.7f));
        middle.Line(Outline.Circle(Ring, 48), 0.07f, chalk);
        middle.Line(Outline.Circle(1.2f, 36), 0.02f, chalk.Faded(0.7f));
        // Centred between the ring and the side line and 0.25 shorter than that distance, so 0.125
        // stays free at either end.
        middle.Mirrored().At((Ring + width) / 2, 0, 0).Patch(Outline.Rectangle(width - Ring - 0.25f, 0.07f), chalk);
        middle.Patch(Outline.Star(4, 0.95f, 0.33f), chalk.Faded(0.8f));
        middle.Around(12).At(1.4f, 0, 0).Patch([new(0, -0.2f), new(0.32f, 0.22f), new(0, 0.2f)], chalk.Faded(0.55f));
        Chevrons(middle, StadiumMeshes.Cool);
        Chevrons(middle.Turned(0, 180, 0), StadiumMeshes.Hot.Lighter(0.7f));
    });

    public static Mesh LitCell { get; } = Draw(pen =>
    {
        pen.Glow(Cell, 0.22f, StadiumMeshes.Cool.Faded(0.6f));
        pen.Patch(Cell, Colour.White, StadiumMeshes.Cool.Lighter(0.4f).Faded(0.6f), border: 0.06f);
    });

    public static Mesh Halo { get; } = Draw(pen =>
    {
        var ring = Outline.Circle(0.74f, 28);
        pen.Glow(ring, 0.24f, Palette.Gain.Faded(0.7f));
        pen.Patch(ring, Palette.Gain.Lighter(0.55f), Palette.Gain.Faded(0.5f), border: 0.08f);
        pen.Around(4).At(0.8f, 0, 0).Patch([new(0, 0), new(0.2f, -0.15f), new(0.2f, 0.15f)], Colour.White);
    });

    private static Vector2[] Cell => Outline.RoundedRectangle(CellSize, CellSize, CellRounding, cornerSteps: 3);

    private static Mesh Draw(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh.At(0, Lift, 0).Blended());
        return mesh.Build();
    }

    /// <summary>Arrows from the near end towards the middle.</summary>
    private static void Chevrons(MeshBuilder middle, Colour colour)
    {
        Vector2[] chevron = [new(0, 0), new(1, -0.5f), new(1, -0.18f), new(0, 0.32f), new(-1, -0.18f), new(-1, -0.5f)];
        // The three stand at z = -2.9, -3.52 and -4.14 with opacities 0.3, 0.22 and 0.14, fainter
        // the farther they are from the middle.
        for (var i = 0; i < 3; i++)
            middle.At(0, 0, -2.9f - 0.62f * i).Patch(chevron, colour.Faded(0.3f - 0.08f * i));
    }

    private static void Patch(this MeshBuilder pen, Vector2[] outline, Colour fill)
    {
        pen.Glow(outline, Fringe, fill);
        pen.Painted(fill).Fill(outline);
    }

    private static void Patch(this MeshBuilder pen, Vector2[] outline, Colour edge, Colour fill, float border = 0)
    {
        // The edge colour holds for the width of the border, then turns into the fill over 1.5
        // fringes: a border of 0.06 ends its blend 0.0975 inside the outline.
        var inside = outline.Inset(border + 1.5f * Fringe);
        pen.Glow(outline, Fringe, edge);
        pen.Loft(outline.At(0, edge), outline.Inset(border).At(0, edge), inside.At(0, fill));
        pen.Painted(fill).Fill(inside);
    }

    private static void Line(this MeshBuilder pen, Vector2[] outline, float width, Colour colour)
    {
        pen.Glow(outline, Fringe, colour);
        pen.Loft(outline.At(0, colour), outline.Inset(width).At(0), outline.Inset(width + Fringe).At(0, colour.Faded(0)));
    }

    /// <summary>Fades outward from the outline.</summary>
    private static void Glow(this MeshBuilder pen, Vector2[] outline, float reach, Colour colour) =>
        pen.Loft(outline.Inset(-reach).At(0, colour.Faded(0)), outline.At(0, colour));
}
