namespace Teetotum.Engine.Physics;

/// <summary>A sphere or a box, in the units of its object.</summary>
public readonly record struct BodyShape
{
    /// <summary>Objects pop in from scale 0, and the solver cannot hold a shape without volume.</summary>
    private const float SmallestSize = 1e-3f;

    /// <summary>A ray that starts no deeper than this below a surface starts on it.</summary>
    private const float Skin = 1e-4f;

    private BodyShape(bool isSphere, Vector3 size) => (IsSphere, Size) = (isSphere, Vector3.Max(size, new Vector3(SmallestSize)));

    public bool IsSphere { get; }

    /// <summary>From side to side.</summary>
    public Vector3 Size { get; }

    public float Radius => Size.X / 2;

    public static BodyShape Sphere(float radius) => new(isSphere: true, new Vector3(2 * radius));

    public static BodyShape Box(float width, float height, float depth) =>
        new(isSphere: false, new Vector3(width, height, depth));

    /// <summary>A sphere stays round, and takes the largest factor.</summary>
    internal BodyShape Scaled(Vector3 scale)
    {
        var factors = Vector3.Abs(scale);
        return new(IsSphere, IsSphere ? Size * MathF.Max(factors.X, MathF.Max(factors.Y, factors.Z)) : Size * factors);
    }

    /// <summary>How far a ray of unit direction, in the shape's own space, goes before it enters, if it does.</summary>
    internal float? Entry(Vector3 origin, Vector3 direction)
    {
        var distance = IsSphere ? SphereEntry(origin, direction) : BoxEntry(origin, direction);
        return distance >= -Skin ? MathF.Max(distance.Value, 0) : null;
    }

    private float? SphereEntry(Vector3 origin, Vector3 direction)
    {
        var toNearest = -Vector3.Dot(origin, direction);
        var halfChordSquared = Radius * Radius - (origin + direction * toNearest).LengthSquared();
        return halfChordSquared < 0 ? null : toNearest - MathF.Sqrt(halfChordSquared);
    }

    private float? BoxEntry(Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] != 0)
            {
                var farSide = MathF.CopySign(half, direction[axis]);
                entry = MathF.Max(entry, (-farSide - origin[axis]) / direction[axis]);
                exit = MathF.Min(exit, (farSide - origin[axis]) / direction[axis]);
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return entry <= exit ? entry : null;
    }
}
