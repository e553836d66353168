/*
 * Moves its object with the pointer from a press on it until release. Pick records the depth and
 * the grip, and OnUpdate then applies them at each update while the pointer is held.
 */
namespace Teetotum.Game.Dormant;

/// <summary>Lets the pointer drag its object, which needs a body, over a patch of the floor.</summary>
public sealed class DragObj : Component
{
    private static readonly Vector3 NearCorner = new(-3, 0, 0);
    /// <summary>
    /// Both corners have y = 0, so dragging also puts the object at height 0.
    /// </summary>
    private static readonly Vector3 FarCorner = new(3, 0, 4);

    private bool _wasPicked;
    private bool _isDragged;
    private float _depth;
    private Vector3 _grip;

    private Vector3 UnderPointer => App.View.ToWorld(App.Input.Pointer, _depth);

    protected override void OnUpdate()
    {
        var isHovered = App.Physics.Raycast(App.View.RayThrough(App.Input.Pointer), Viewpoint.Farthest)?.Body.Object == Object;
        if (isHovered && App.Input.WasPressed)
            Pick();

        // Once released, the drag stays off until a new press on the object.
        _isDragged &= App.Input.IsHeld;
        if (_isDragged)
            Object.WorldPosition = Vector3.Clamp(UnderPointer + _grip, NearCorner, FarCorner);
        if (isHovered && _wasPicked)
            Log.Info("The pointer is over the picked object");
    }

    private void Pick()
    {
        _wasPicked = _isDragged = true;
        _depth = App.View.DepthOf(Object.WorldPosition);
        // Needs _depth set first, because UnderPointer reads it. Keeping this offset stops the
        // object from jumping its centre to the pointer.
        _grip = Object.WorldPosition - UnderPointer;
    }
}
