namespace Teetotum.Desktop.Rendering.World;

/// <summary>A model as one frame draws it.</summary>
/// <param name="Order">Its place among the frame's models, which settles ties so that they do not flicker.</param>
internal readonly record struct Placement(MeshBuffers Mesh, Matrix4x4 ToWorld, Material Material, float Depth = 0, int Order = 0)
{
    /// <summary>In world units.</summary>
    private const float ThickestFlat = 0.1f;

    /// <summary>The world y of its middle.</summary>
    public float Height => Vector3.Transform(Mesh.Bounds.Centre, ToWorld).Y;

    public bool IsFlat => Vector3.Dot(Mesh.Bounds.Size, Vector3.Abs(new(ToWorld.M12, ToWorld.M22, ToWorld.M32))) < ThickestFlat;
}
