namespace Teetotum.Engine.Graphics;

/// <summary>
/// A description of something flat that the renderer can draw sharply at any size. Pictures never change, and the renderer
/// keeps what it drew by their identity, so make each one once and share it.
/// </summary>
public abstract class Picture
{
    /// <summary>Its natural size in canvas units; zero when it takes any shape.</summary>
    public virtual Vector2 Size => Vector2.Zero;
}
