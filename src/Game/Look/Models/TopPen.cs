namespace Teetotum.Game.Look.Models;

/// <summary>What the pieces of one top are drawn with: its mesh, its paints and its level of detail.</summary>
internal sealed record TopPen(MeshBuilder Mesh, TopDesign Design, bool CloseUp)
{
    public const float Reach = 0.6f;

    /// <summary>The circle where the ring meets the cap.</summary>
    public const float CapRadius = 0.235f, CapHeight = 0.645f;

    /// <summary>The circle where the ring meets the underside.</summary>
    public const float WaistRadius = 0.29f, WaistHeight = 0.37f;

    private const float InkWidth = 0.011f;

    public static readonly Paint Groove = Palette.Ink;

    /// <summary>The pen for pieces that overlap others: close up, a line keeps them apart.</summary>
    public MeshBuilder Inked => Mesh.Inked(Palette.Ink, Detail(0, InkWidth));

    public Paint Body => Design.Livery.Body;

    public Paint Second => Design.Livery.Second;

    public Paint Jewel => Design.Livery.Jewel;

    public Paint Cap => Design.Livery.Cap;

    public Paint Trim => Design.Trim;

    /// <summary>The jewel's colour at full glow.</summary>
    public Paint Light => Jewel.Lighter(0.15f) with { Glow = 1 };

    public T Detail<T>(T inFight, T closeUp) => CloseUp ? closeUp : inFight;

    /// <summary>A cut stone standing on the pen, pointed at both ends, with facets that catch the light by turns.</summary>
    public void Crystal(MeshBuilder pen, float radius, float length, float girdle = 0.4f) => pen.Faceted().Lathe(
        Detail(4, 6),
        new(0, 0, Jewel.Deeper(1), Jewel), new(radius, length * girdle, Jewel, Jewel.Lighter(0.6f)), new(0, length));

    /// <summary>A cut stone set into the surface that the pen stands on.</summary>
    public void Gem(MeshBuilder pen, float radius)
    {
        Paint[] facets = [Jewel, Jewel.Lighter(0.35f)];
        if (!CloseUp)
        {
            pen.Faceted().Lathe(6, new(radius * 1.15f, 0, facets), new(0, radius));
            return;
        }

        pen.Inked(Palette.Ink, 0).Faceted().Lathe(6,
            new(radius * 1.35f, -radius / 2, Trim), new(radius * 1.2f, radius * 0.3f), new(radius, radius * 0.3f, facets),
            new(radius * 0.55f, radius * 0.85f, Jewel.Lighter(0.6f)), new(0, radius * 0.85f));
    }
}
