namespace Teetotum.Engine.Graphics;

/// <summary>Where the world is seen from, and how widely.</summary>
/// <param name="FieldOfView">
/// The angle, in degrees, that the central <see cref="Viewport.Height"/> units of the canvas span.
/// </param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Nothing at a smaller depth is drawn.</summary>
    public const float Nearest = 0.5f;

    /// <summary>Nothing at a greater depth is drawn.</summary>
    public const float Farthest = 400;

    public static Viewpoint Default => new(Vector3.Zero, Quaternion.Identity, 45);

    /// <summary>The canvas units that one world unit covers at a depth of 1.</summary>
    public float FocalLength => Viewport.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Quaternion.Slerp(from.Rotation, to.Rotation, amount),
        float.Lerp(from.FieldOfView, to.FieldOfView, amount));

    /// <summary>A place in the world along the eye's own axes, so that z is its depth.</summary>
    public Vector3 ToEye(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 eye) => Position + Vector3.Transform(eye, Rotation);

    /// <summary>
    /// Projects the world so that a window of this size, in canvas units, and the depths drawn run from -1 to 1.
    /// </summary>
    /// <param name="shift">How far the canvas's centre, where the eye looks, lies from the window's, in canvas units.</param>
    public Matrix4x4 Projection(Vector2 window, Vector2 shift = default)
    {
        var zoom = new Vector2(2 * FocalLength) / window;
        var offCentre = 2 * shift / window;
        var lens = new Matrix4x4
        {
            M11 = zoom.X,
            M22 = zoom.Y,
            M31 = offCentre.X,
            M32 = -offCentre.Y,
            M33 = (Farthest + Nearest) / (Farthest - Nearest),
            M34 = 1,
            M43 = -2 * Farthest * Nearest / (Farthest - Nearest),
        };
        return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * lens;
    }
}
