namespace Teetotum.Desktop.Rendering.World;

/// <summary>How one frame sees the world.</summary>
/// <param name="ToClip">From the world to clip space.</param>
internal readonly record struct Lens(Vector3 Eye, Matrix4x4 ToClip);
