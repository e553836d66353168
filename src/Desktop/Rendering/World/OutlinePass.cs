using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>
/// Inks the contours of models. The strokes have soft edges and lie over the models' own, so an outlined model looks
/// smooth even without multisampling.
/// </summary>
internal sealed class OutlinePass(GL gl, WorldQuadBatch quads) : IDisposable
{
    /// <summary>How far a stroke reaches in over its model, in pixels.</summary>
    private const float Overlap = 0.6f;

    /// <summary>How far a stroke is lifted towards the eye to clear its own face, in pixels.</summary>
    private const float Lift = 2;

    private readonly ShaderProgram _program = new(gl, "stroke");

    public void Draw(ReadOnlySpan<Placement> models, in Lens lens, Viewport viewport)
    {
        _program.Use();
        foreach (ref readonly var model in models)
        {
            if (model.Material.Outline.A > 0)
                Trace(model, lens, viewport);
        }

        quads.Flush();
    }

    public void Rehearse()
    {
        _program.Use();
        quads.Rehearse();
    }

    public void Dispose() => _program.Dispose();

    private void Trace(in Placement model, in Lens lens, Viewport viewport)
    {
        if (!Matrix4x4.Invert(model.ToWorld, out var toLocal))
            return;

        var eye = Vector3.Transform(lens.Eye.Position, toLocal);
        var lift = Lift / (lens.Eye.FocalLength * viewport.PixelsPerUnit);
        var halfWindow = new Vector3(viewport.PixelWidth / 2f, viewport.PixelHeight / 2f, 1);
        var toPixels = Matrix4x4.CreateScale(1 - lift, eye) * model.ToWorld * lens.ToClip * Matrix4x4.CreateScale(halfWindow);
        var pen = new Pen(
            WorldQuadBatch.Premultiplied(model.Material.Outline),
            Radius: model.Material.OutlineWidth * viewport.PixelsPerUnit / 2,
            Outward: model.ToWorld.GetDeterminant() < 0 ? -1 : 1,
            ToClip: Vector3.One / halfWindow);

        foreach (var edge in model.Mesh.Contour.SeenFrom(eye))
        {
            var (from, to) = (Vector4.Transform(edge.From, toPixels), Vector4.Transform(edge.To, toPixels));
            if (from.W > Viewpoint.Nearest && to.W > Viewpoint.Nearest)
                Stroke(from.AsVector3() / from.W, to.AsVector3() / to.W, pen);
        }
    }

    /// <summary>Adds a quad around a line with round ends, whose x and y are in pixels from the middle of the window.</summary>
    private void Stroke(Vector3 from, Vector3 to, in Pen pen)
    {
        var run = (to - from) with { Z = 0 };
        var length = run.Length();
        if (length == 0)
            return;

        var reach = pen.Radius + 0.5f;
        var along = run / length;
        var across = new Vector3(-along.Y, along.X, 0) * pen.Outward;
        var shift = across * (pen.Radius - Overlap);
        (from, to) = ((from + shift - along * reach) * pen.ToClip, (to + shift + along * reach) * pen.ToClip);
        var side = across * reach * pen.ToClip;
        var (half, end) = (length / 2, length / 2 + reach);
        quads.Add(
            new WorldCorner(from - side, new Vector4(-end, -reach, half, reach), pen.Ink),
            new WorldCorner(from + side, new Vector4(-end, reach, half, reach), pen.Ink),
            new WorldCorner(to + side, new Vector4(end, reach, half, reach), pen.Ink),
            new WorldCorner(to - side, new Vector4(end, -reach, half, reach), pen.Ink));
    }

    /// <param name="Radius">In pixels.</param>
    /// <param name="Outward">-1 for a mirrored model, whose edges run the other way.</param>
    private readonly record struct Pen(Vector4 Ink, float Radius, float Outward, Vector3 ToClip);
}
