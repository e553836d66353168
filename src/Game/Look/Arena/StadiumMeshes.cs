/*
 * Builds the two meshes of the stadium, floor and shell, once each, when the class is first used.
 * Both are lofted through rings from Edge, which offsets one outline, so neighbouring pieces meet
 * on equal edges. Colours that change from the player's half at -z to the enemy's at +z are worked
 * out per vertex by Recoloured, after the shape is built. The shell then gets its guards, lamps
 * and buckles through pens that all write into one builder, which is why its Build comes last.
 */
using static Teetotum.Game.Content.ArenaLayout;

namespace Teetotum.Game.Look;

/// <summary>The dish that the tops fight in, built around its own centre.</summary>
internal static class StadiumMeshes
{
    /// <summary>The y at which the base stands on the ground.</summary>
    public const float Foot = -0.6f;

    public const float RimWidth = 0.5f;

    private const float RimHeight = 0.36f;
    /// <summary>
    /// Shared by the rim's corners and the guards over them, so that both curves are cut equally
    /// fine.
    /// </summary>
    private const int CornerSteps = 6;

    /// <summary>How far each side's light reaches into the other's half.</summary>
    private const float Twilight = 1.3f;

    /// <summary>
    /// Worked out on each call and not stored, so the initialisers of Floor and Shell can use it
    /// wherever it is declared.
    /// </summary>
    public static Colour Cool => Colour.Hex(0x45E3FF);

    public static Colour Hot => Colour.Hex(0xFF5A78);

    public static Mesh Floor { get; } = BuildFloor();

    public static Mesh Shell { get; } = BuildShell();

    /// <summary>The line of the walls moved outward, with extra points where the two halves' colours meet.</summary>
    private static Vector2[] Edge(float outward)
    {
        var x = HalfWidth + outward;
        // The corner radius grows with the offset, which keeps the rings parallel. A negative
        // offset moves inward and must stay smaller than CornerRadius.
        var corners = Outline.RoundedRectangle(2 * x, 2 * (HalfLength + outward), CornerRadius + outward, CornerSteps);
        // Colours are held per vertex, so a long side without these points would smear the change
        // over its whole length. They sit at z = 2.6, 1.3, 0, -1.3 and -2.6, which must lie on the
        // straight part of the side; negating them gives the right side in the order the loop
        // needs.
        Vector2[] leftSide = [new(-x, 2 * Twilight), new(-x, Twilight), new(-x, 0), new(-x, -Twilight), new(-x, -2 * Twilight)];
        var half = corners.Length / 2;
        return [.. corners[..half], .. leftSide, .. corners[half..], .. leftSide.Select(point => -point)];
    }

    private static Mesh BuildFloor()
    {
        var inner = Edge(-0.9f);
        // The rings crowd near the wall, where the spill of light falls off fast; the last one
        // shrinks to the centre and closes the floor.
        Vector2[][] rings = [Edge(0), Edge(-0.25f), inner, inner.Scaled(0.66f), inner.Scaled(0.33f), inner.Scaled(0)];
        return Recoloured(new MeshBuilder().Loft([.. rings.Select(ring => ring.At(0))]), FloorColour);
    }

    /// <summary>Deep under the player's bright tops and pale under the enemy's dark ones, so that both stand out.</summary>
    private static Colour FloorColour(Vector3 place)
    {
        // Dividing by 3 stretches the change of ground colour to z = 3.9 on either side, while the
        // light at the wall changes within 1.3.
        var ground = BySide(place.Z / 3, Colour.Hex(0x2C5CCB), Colour.Hex(0xB27FC4));
        var spotlight = MathF.Max(1 - (place / new Vector3(HalfWidth + 0.5f, 1, HalfLength + 0.5f)).Length(), 0);
        // Clearance expects arena coordinates, hence the added Centre. The cube makes the light
        // fade quickly: a clearance of 0.25 gives 0.42, and from 1 onwards nothing is left.
        var spill = MathF.Pow(MathF.Max(1 - Clearance(place + Centre), 0), 3);
        return Colour.Lerp(
            Colour.Lerp(ground, Colour.Hex(0x8590F0), 0.7f * spotlight), BySide(place.Z, Cool, Hot), 0.42f * spill);
    }

    private static Mesh BuildShell()
    {
        var (white, ink) = (Paint.Gloss(0xF4F6FF), new Paint(Palette.Ink, Glow: 1));
        var mesh = new MeshBuilder().Smooth(60);
        mesh.Loft(
            Edge(RimWidth + 0.02f).At(Foot, Paint.Matt(0x2C2578)),
            Edge(RimWidth - 0.04f).At(-0.34f, Paint.Gloss(0x5A54C8)),
            Edge(RimWidth).At(-0.02f, ink),
            Edge(RimWidth + 0.05f).At(0.02f, ink),
            Edge(RimWidth + 0.04f).At(0.07f, white.Deeper(1)),
            Edge(RimWidth).At(RimHeight - 0.1f, white),
            Edge(RimWidth - 0.1f).At(RimHeight),
            Edge(0.185f).At(RimHeight, ink),
            Edge(0.12f).At(RimHeight - 0.02f));
        mesh.Painted(Paint.Matt(0x9A80D8)).Loft(Edge(0.02f).At(RimHeight - 0.12f), Edge(0).At(0));

        // Fills the gap between rim and inner wall. It has a builder of its own because Recoloured
        // repaints each vertex it is given and would wipe out the shell's paints.
        var strip = new MeshBuilder().Painted(new Paint(Colour.White, Glow: 1));
        strip.Loft(Edge(0.12f).At(RimHeight - 0.02f), Edge(0.02f).At(RimHeight - 0.12f));
        mesh.Add(Recoloured(strip, place => BySide(place.Z, Cool, Hot)));

        // The helpers draw just the corner at +x and +z; mirroring covers the other side, and the
        // half turn carries the result to the player's end.
        var (playerEnd, enemyEnd) = (mesh.Turned(0, 180, 0).Mirrored(), mesh.Mirrored());
        AddGuard(playerEnd, Palette.Neutral);
        AddGuard(enemyEnd, Palette.Danger);
        AddLamps(playerEnd, Colour.Hex(0x38ABFF));
        AddLamps(enemyEnd, Colour.Hex(0xEC3C5C));
        AddBuckle(mesh.Mirrored().At(HalfWidth + RimWidth / 2 + 0.06f, RimHeight - 0.1f, 0));
        return mesh.Build();
    }

    /// <summary>A pad in one side's colour over a corner of the rim.</summary>
    private static void AddGuard(MeshBuilder pen, Tone tone)
    {
        const float Outer = CornerRadius + RimWidth + 0.06f;
        const float Inner = CornerRadius + 0.13f;
        // Out along the outer arc and back along the inner one, which makes a closed loop. Growing
        // it widens both radii and angles: 0.06 stretches the arc from -4 to 94 degrees into -6.4
        // to 96.4.
        static Vector2[] Guard(float grown) =>
            [.. Arc(Outer + grown, grown), .. Enumerable.Reverse(Arc(Inner - grown, grown))];
        static Vector2[] Arc(float radius, float grown) => [.. Enumerable.Range(0, CornerSteps + 1)
            .Select(step => Outline.Polar(radius, float.Lerp(-4 - 40 * grown, 94 + 40 * grown, (float)step / CornerSteps)))];

        var (body, ink) = (new Paint(tone.Bottom, Shine: 0.45f), new Paint(Palette.Ink, Glow: 1));
        var corner = pen.At(HalfWidth - CornerRadius, 0, HalfLength - CornerRadius);
        corner.Painted(ink).At(0, RimHeight + 0.01f, 0).Fill(Guard(0.06f));
        corner.Solid(
            Guard(0).At(-0.15f, body), Guard(0).At(RimHeight + 0.08f), Guard(-0.08f).At(RimHeight + 0.16f, body.Lighter(0.2f)));
    }

    private static void AddLamps(MeshBuilder pen, Colour light)
    {
        // Centres the lamps on the flat top of the rim, which runs from 0.185 to 0.4 beyond the
        // wall.
        const float Middle = RimWidth / 2 + 0.04f;
        var lamps = pen.At(0, RimHeight + 0.01f, 0).Painted(new Paint(light, Glow: 1));
        foreach (var z in (float[])[1.35f, 2.45f, 3.55f])
            lamps.At(HalfWidth + Middle, 0, z).Fill(Outline.RoundedRectangle(0.13f, 0.6f, 0.06f, 2));
        foreach (var x in (float[])[0.55f, 1.65f])
            lamps.At(x, 0, HalfLength + Middle).Fill(Outline.RoundedRectangle(0.6f, 0.13f, 0.06f, 2));
    }

    private static void AddBuckle(MeshBuilder pen)
    {
        pen.Painted(Paint.Gloss(0xFFB824)).Inked(Palette.Ink, 0.04f).Box(RimWidth, 0.44f, 1, bevel: 0.09f);
        pen.Painted(Paint.Glowing(0xFFF6C8)).At(0, 0.23f, 0).Scaled(1, 1, 1.9f).Fill(Outline.Star(4, 0.15f, 0.07f));
    }

    /// <summary>
    /// Gives the near colour up to z = -1.3, an even mix at 0 and the far colour from 1.3; the
    /// clamp holds the ends.
    /// </summary>
    private static Colour BySide(float z, Colour near, Colour far) =>
        Colour.Lerp(near, far, Math.Clamp(0.5f + z / Twilight / 2, 0, 1));

    private static Mesh Recoloured(MeshBuilder builder, Func<Vector3, Colour> colourAt)
    {
        var mesh = builder.Build();
        var vertices = mesh.Vertices.ToArray().Select(vertex => vertex with { Colour = colourAt(vertex.Position) });
        return new([.. vertices], [.. mesh.Indices]);
    }
}
