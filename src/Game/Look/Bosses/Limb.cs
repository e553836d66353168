namespace Teetotum.Game.Look;

/// <summary>Where a boss is in its moves.</summary>
/// <param name="Swing">Seconds into the attack, which starts and ends at rest. 0 while it waits.</param>
/// <param name="Breaths">How many it has taken. Whatever follows this must repeat with each one.</param>
internal readonly record struct Moment(float Swing, float Breaths)
{
    /// <summary>From -1 to 1 and back with each breath, a share of a breath late.</summary>
    public float Sway(float lag = 0, int times = 1) => MathF.Sin((Breaths * times - lag) * MathF.Tau);
}

/// <summary>A limb's turn about its joint, in degrees, and its shift from there.</summary>
/// <param name="Pitch">Tips the top away from the player.</param>
/// <param name="Yaw">Brings +x round towards the player.</param>
/// <param name="Roll">Raises +x.</param>
internal readonly record struct Stance(float Pitch = 0, float Yaw = 0, float Roll = 0, Vector3 Shift = default)
{
    public Quaternion Rotation => Geometry.Turn(Pitch, Yaw, Roll);
}

/// <summary>One rigid piece of a boss, drawn about its joint, and the pieces that hang from it.</summary>
internal sealed class Limb(Vector3 joint, Action<MeshBuilder> draw, Func<Moment, Stance> move, params Limb[] limbs)
{
    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    });

    public Mesh Mesh => _mesh.Value;

    public IReadOnlyList<Limb> Limbs => limbs;

    /// <summary>The part that hurts, if this is a weapon.</summary>
    public (BodyShape Shape, Vector3 Centre)? Edge { get; init; }

    public (Vector3 Position, Quaternion Rotation) PoseAt(Moment moment)
    {
        var stance = move(moment);
        return (joint + stance.Shift, stance.Rotation);
    }

    /// <summary>Draws this limb and all that hang from it, at rest.</summary>
    public MeshBuilder DrawAtRest(MeshBuilder parent)
    {
        var (position, rotation) = PoseAt(default);
        var pen = parent.At(position).Placed(Matrix4x4.CreateFromQuaternion(rotation)).Add(Mesh);
        foreach (var limb in limbs)
            limb.DrawAtRest(pen);
        return parent;
    }
}
