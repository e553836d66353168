namespace Teetotum.Engine.Graphics;

/// <summary>A gradient down the window, behind everything. Of several active skies the one shown last is drawn.</summary>
public sealed class Sky(Colour top, Colour bottom) : SceneObject
{
    public Colour Top { get; set; } = top;

    public Colour Bottom { get; set; } = bottom;

    /// <summary>The colour at the heart of a soft round glow.</summary>
    public Colour Glow { get; set; } = Colour.Clear;

    /// <summary>From the middle of the canvas to the heart of the glow, in canvas units.</summary>
    public Vector2 GlowOffset { get; set; }

    /// <summary>In canvas units.</summary>
    public float GlowRadius { get; set; } = 800;

    protected override void OnActiveChanged() => App.View.Skies.Set(this, IsActive);
}
