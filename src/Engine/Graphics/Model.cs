namespace Teetotum.Engine.Graphics;

/// <summary>An object that is drawn as a mesh while it is active.</summary>
public sealed class Model(Mesh mesh) : SceneObject
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = new();

    protected override void OnActiveChanged() => App.View.Models.Set(this, IsActive);
}
