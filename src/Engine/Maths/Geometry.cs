namespace Teetotum.Engine.Maths;

/// <summary>Directions and turns in the world, where +x is right, +y is up and +z is away from the player.</summary>
public static class Geometry
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>How much a transform lengthens the axis that it lengthens most.</summary>
    public static float LargestScale(this Matrix4x4 transform) =>
        MathF.Max(transform.X.Length(), MathF.Max(transform.Y.Length(), transform.Z.Length()));

    /// <summary>A turn given in degrees about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Turn(float x, float y, float z) => Turn(new Vector3(x, y, z));

    /// <summary>
    /// The turn that points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.
    /// </summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Direction();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY, z).Direction();

        var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(Vector3.Cross(z, x), 0), new Vector4(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }
}
