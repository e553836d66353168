/*
 * Names axes as combinable bits, and zeroes the chosen components of a vector: (1, 2, 3) without X
 * | Z is (0, 2, 0).
 */
namespace Teetotum.Engine.Physics;

/// <summary>A choice of the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

internal static class AxesMasking
{
    public static Vector3 Without(this Vector3 vector, Axes axes) => new(
        (axes & Axes.X) == 0 ? vector.X : 0,
        (axes & Axes.Y) == 0 ? vector.Y : 0,
        (axes & Axes.Z) == 0 ? vector.Z : 0);
}
