namespace Teetotum.Game.Look.Models;

/// <summary>One row of the design tables: what a top is made of.</summary>
/// <param name="Trim">The metal of its edges, point and stem.</param>
/// <param name="Finial">What ends the stem.</param>
internal sealed record TopDesign(Livery Livery, Paint Trim, TopRing Ring, Finial Finial, params TopFitting[] Fittings)
{
    /// <summary>Blades make the silhouette where there are any, and the ring shrinks to let them show.</summary>
    public bool HasBlades => Fittings.Any(fitting => fitting is TopBlades { IsLow: false });

    /// <param name="reach">The radius of the finished top. Every piece is drawn for <see cref="TopPen.Reach"/>.</param>
    /// <param name="closeUp">Rounds every curve off, at several times the triangles.</param>
    public Mesh Build(float reach, bool closeUp)
    {
        var widening = reach / TopPen.Reach;
        var top = new TopPen(new MeshBuilder().Scaled(widening, 1, widening), this, closeUp);
        TopSpindle.Draw(top);
        Ring.Draw(top);
        foreach (var fitting in Fittings)
            fitting.Draw(top);

        return top.Mesh.Build();
    }
}

/// <summary>Anything mounted on a top's ring or spindle.</summary>
internal abstract record TopFitting
{
    public abstract void Draw(TopPen top);
}
