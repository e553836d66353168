using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.Interface;

/// <param name="Position">On the canvas.</param>
/// <param name="Wash">Brightness and greyness.</param>
internal readonly record struct CanvasCorner(Vector2 Position, Vector2 Texel, Colour Colour, Vector2 Wash);

/// <summary>
/// Collects the canvas's textured quads, cut from the sheets of pictures and letters, and draws them in one call for as long as
/// sheet and clip stay the same.
/// </summary>
internal sealed class CanvasQuadBatch : IDisposable
{
    private const int Capacity = 2048;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _windowUniform;
    private readonly QuadBuffers<CanvasCorner> _buffers;
    private readonly CanvasCorner[] _corners = new CanvasCorner[Capacity * 4];
    private Viewport _viewport = new();
    private Sheet? _sheet;
    private Rect _clip;
    private int _quads;

    public CanvasQuadBatch(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "interface");
        _windowUniform = _program.Uniform("window");
        _buffers = new QuadBuffers<CanvasCorner>(gl, Capacity, 2, 2, 4, 2);
    }

    public void Begin(Viewport viewport) => _viewport = viewport;

    /// <summary>Adds a quad whose corners go round in order.</summary>
    public void Add(Sheet sheet, Rect clip, in CanvasCorner a, in CanvasCorner b, in CanvasCorner c, in CanvasCorner d)
    {
        if (sheet != _sheet || clip != _clip || _quads == Capacity)
            Flush();

        (_sheet, _clip) = (sheet, clip);
        var first = _quads++ * 4;
        (_corners[first], _corners[first + 1], _corners[first + 2], _corners[first + 3]) = (a, b, c, d);
    }

    /// <summary>Sets all the state it needs each time, since a portrait may have been drawn in between.</summary>
    public void Flush()
    {
        if (_quads == 0)
            return;

        var window = _viewport.Window;
        _program.Use();
        _gl.Uniform4(_windowUniform, window.X, window.Y, window.Width, window.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindTexture(TextureTarget.Texture2D, _sheet!.Texture);
        DrawClipped();
        _quads = 0;
    }

    public void Dispose()
    {
        _program.Dispose();
        _buffers.Dispose();
    }

    private void DrawClipped()
    {
        var topLeft = Vector2.Round(_viewport.ToPixel(_clip.TopLeft));
        var bottomRight = Vector2.Max(Vector2.Round(_viewport.ToPixel(_clip.BottomRight)), topLeft);
        var size = bottomRight - topLeft;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)topLeft.X, _viewport.PixelHeight - (int)bottomRight.Y, (uint)size.X, (uint)size.Y);
        _buffers.Draw(_corners.AsSpan(0, _quads * 4));
        _gl.Disable(EnableCap.ScissorTest);
    }
}
