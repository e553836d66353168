namespace Teetotum.Desktop.Rendering.World;

/// <summary>An upright box.</summary>
internal readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    /// <summary>Of the ball around it.</summary>
    public float Radius => Size.Length() / 2;

    /// <summary>The box around a mesh after a transform, which may be a projection.</summary>
    public static Bounds Of(Mesh mesh, Matrix4x4 transform)
    {
        if (mesh.Vertices.IsEmpty)
            return default;

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var projected = Vector4.Transform(vertex.Position, transform);
            var point = projected.AsVector3() / projected.W;
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return new Bounds((low + high) / 2, high - low);
    }
}
