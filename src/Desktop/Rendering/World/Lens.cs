namespace Teetotum.Desktop.Rendering.World;

/// <summary>How one frame sees the world.</summary>
/// <param name="ToClip">From the world to clip space.</param>
internal readonly record struct Lens(Viewpoint Eye, Matrix4x4 ToClip)
{
    /// <summary>False only when a ball lies wholly beyond one side of the picture.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var rows = Matrix4x4.Transpose(ToClip);
        foreach (var side in (ReadOnlySpan<Vector4>)[rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y])
        {
            if (Vector4.Dot(side, new Vector4(centre, 1)) < -radius * side.AsVector3().Length())
                return false;
        }

        return true;
    }
}
