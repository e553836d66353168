using System.Runtime.InteropServices;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>The models of one frame, parted by when they are drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Placement> _opaque = [];
    private readonly List<Placement> _marks = [];
    private readonly List<Placement> _bodies = [];

    public ReadOnlySpan<Placement> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>What is see-through and lies flat, such as shadows and lines on the floor.</summary>
    public ReadOnlySpan<Placement> Marks => CollectionsMarshal.AsSpan(_marks);

    /// <summary>All else that is see-through.</summary>
    public ReadOnlySpan<Placement> Bodies => CollectionsMarshal.AsSpan(_bodies);

    public void Gather(Roster<Model> models, MeshCache meshes, in Lens lens)
    {
        Clear();
        var order = 0;
        foreach (var model in models)
        {
            var (mesh, toWorld) = (meshes[model.Mesh], model.WorldMatrix);
            var centre = Vector3.Transform(mesh.Bounds.Centre, toWorld);
            if (model.Material.Tint.A > 0 && lens.MaySee(centre, mesh.Bounds.Radius * toWorld.LargestScale()))
                Add(new Placement(mesh, toWorld, model.Material, lens.Eye.ToEye(centre).Z, order++));
        }

        // Marks lie one on another, so it is their height that tells which is on top, not the depth of their middles.
        _marks.Sort(static (a, b) => (a.Material.Layer, a.Height, a.Order).CompareTo((b.Material.Layer, b.Height, b.Order)));
        _bodies.Sort(static (a, b) => (a.Material.Layer, -a.Depth, a.Order).CompareTo((b.Material.Layer, -b.Depth, b.Order)));
    }

    public void Add(in Placement model) => (!model.Material.IsSeeThrough ? _opaque : model.IsFlat ? _marks : _bodies).Add(model);

    private void Clear()
    {
        _opaque.Clear();
        _marks.Clear();
        _bodies.Clear();
    }
}
