namespace Teetotum.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isWorldMatrixKnown;

    /// <summary>Relative to the parent, as are <see cref="Rotation"/> and <see cref="Scale"/>.</summary>
    public Vector3 Position
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion Rotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isWorldMatrixKnown)
            {
                var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
                local.Translation = Position;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isWorldMatrixKnown = true;
            }

            return _worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : Vector3.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Conjugate(Parent.WorldRotation) * value;
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => Rotation = Quaternion.Normalize(Rotation * Geometry.Turn(x, y, z));

    /// <summary>Points the object's +z at a place in the world.</summary>
    public void Face(Vector3 target) => WorldRotation = Geometry.Facing(target - WorldPosition, Vector3.UnitY);

    /// <summary>Changes parent without appearing to move.</summary>
    public virtual void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (WorldPosition, WorldRotation);
        parent.Add(this);
        (WorldPosition, WorldRotation) = (position, rotation);
    }

    private void InvalidatePose()
    {
        // A child's matrix is never known while its parent's is not, so the walk can stop here.
        if (!_isWorldMatrixKnown)
            return;

        _isWorldMatrixKnown = false;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
