namespace Teetotum.Engine.Graphics;

/// <summary>
/// An eye that looks along its +z. The active camera with the highest priority is on screen; on a tie, the one shown last.
/// </summary>
public sealed class Camera : SceneObject
{
    /// <summary>The angle, in degrees, that the central <see cref="Viewport.Height"/> units of the canvas span.</summary>
    public float FieldOfView { get; set; } = Viewpoint.Default.FieldOfView;

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                App.View.ChooseCamera();
        }
    }

    internal Viewpoint Viewpoint => new(WorldPosition, WorldRotation, FieldOfView);

    protected override void OnActiveChanged()
    {
        App.View.Cameras.Set(this, IsActive);
        App.View.ChooseCamera();
    }
}
