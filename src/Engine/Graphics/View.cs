namespace Teetotum.Engine.Graphics;

/// <summary>What there is to see of the world, where it is seen from, and the way between the world and the canvas.</summary>
public sealed partial class View
{
    private readonly Viewport _viewport;

    internal View(Viewport viewport, SceneDirector scenes) => (_viewport, _scenes) = (viewport, scenes);

    public Roster<Model> Models { get; } = new();

    public Roster<Sky> Skies { get; } = new();

    public Roster<Trail> Trails { get; } = new();

    public Roster<Emitter> Emitters { get; } = new();

    public Vector3 Position => Viewpoint.Position;

    /// <summary>Where a place in the world appears. One behind the eye is taken to be just in front of it.</summary>
    public Vector2 ToCanvas(Vector3 world)
    {
        var eye = Viewpoint.ToEye(world);
        return _viewport.Canvas.Centre + new Vector2(eye.X, -eye.Y) * CanvasUnitsPerWorldUnit(eye.Z);
    }

    /// <summary>How far in front of the eye a place is, along the line of sight. Negative behind it.</summary>
    public float DepthOf(Vector3 world) => Viewpoint.ToEye(world).Z;

    public Vector3 ToWorld(Vector2 point, float depth) => Viewpoint.ToWorld(Towards(point) * depth);

    /// <summary>Runs through all that appears at a point, from the nearest depth drawn. Its direction has length 1.</summary>
    public Ray RayThrough(Vector2 point) =>
        new(ToWorld(point, Viewpoint.Nearest), Vector3.Transform(Towards(point), Viewpoint.Rotation).Direction());

    public float CanvasUnitsPerWorldUnit(float depth) => Viewpoint.FocalLength / MathF.Max(depth, Viewpoint.Nearest);

    /// <summary>The place at a depth of 1 that appears at a point, along the eye's own axes.</summary>
    private Vector3 Towards(Vector2 point)
    {
        var offset = (point - _viewport.Canvas.Centre) / Viewpoint.FocalLength;
        return new Vector3(offset.X, -offset.Y, 1);
    }
}
