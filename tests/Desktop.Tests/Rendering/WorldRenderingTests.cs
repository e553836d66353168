/*
 * Draws flat, unlit cards with the world renderer into an offscreen target and compares the
 * colours found at points of the world. The constructor sets up a camera at z = -20 before a black
 * sky and binds the target, which stays bound for the whole test. Tests add models to the current
 * scene and call AssertShows, which draws a frame and reads it back.
 */
using Microsoft.Extensions.Time.Testing;
using Silk.NET.OpenGL;
using SkiaSharp;
using Teetotum.Desktop.Rendering;
using Teetotum.Desktop.Rendering.World;
using Teetotum.Desktop.Windowing;

namespace Teetotum.Desktop.Tests.Rendering;

[Collection("GL")]
public sealed class WorldRenderingTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("teetotum-");
    /// <summary>
    /// Made by its initialiser, so its GL is there when the constructor's body makes the target and
    /// the renderer.
    /// </summary>
    private readonly GlWindow _window = GlWindow.Hidden();
    private readonly App _app;
    private readonly RenderTarget _target;
    private readonly WorldRenderer _renderer;

    public WorldRenderingTests()
    {
        _app = new App(new AppOptions { DataFolder = _folder.FullName, Seed = 1, WallClock = new FakeTimeProvider() });
        // The same size as the target, so that the viewport's pixels are the target's pixels.
        _app.Viewport.Resize(270, 480);
        _app.Scenes.Current.Add(new Camera().Placed(0, 0, -20), new Sky(Colour.Black, Colour.Black));
        (_target, _renderer) = (new RenderTarget(Gl, 270, 480), new WorldRenderer(Gl));
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target.Handle);
        Gl.Viewport(0, 0, 270, 480);
    }

    private GL Gl => _window.Gl;

    [GlFact]
    public void Nearer_surfaces_cover_farther_ones_and_only_fronts_are_drawn()
    {
        // The camera looks from negative z, so the glass at -1 is in front of the far glass at 0.
        var (mirrored, glass) = (Card(Green).Placed(3, 0, 0), Card(Red.Faded(0.6f)).Placed(0, 4, -1));
        var farGlass = Card(Green.Faded(0.5f)).Placed(0, 4, 0);
        // Mirroring reverses the order of the corners, yet the card must still count as seen from
        // the front.
        mirrored.Scale = new Vector3(-1, 1, 1);
        glass.Material.Blending = farGlass.Material.Blending = Blending.Translucent;
        _app.Scenes.Current.Add(Card(Red), Card(Blue).Placed(0, 0, 1), Card(Red).Placed(-3, 0, 0).Turned(0, 180, 0));
        // The nearer glass is added first, so drawing in the order of adding would blend the two
        // wrongly.
        _app.Scenes.Current.Add(mirrored, glass, farGlass, Card(Blue).Placed(0, -9, 0));

        // Far glass over black gives 0.5 green; the near one keeps 0.4 of that and adds 0.6 red,
        // hence (0.6, 0.2, 0).
        AssertShows((0, 0, Red), (-3, 0, Colour.Black), (3, 0, Green), (0, 4, new Colour(0.6f, 0.2f, 0)), (0, -8.1f, Blue));
    }

    [GlFact]
    public void A_reveal_parts_a_model_at_its_radius_in_the_world()
    {
        // Spans x from -2 to 4. With the origin at -1 and a radius of 2, the seam falls at x = 1:
        // 0 lies inside and 2 outside.
        var card = Card(Red).Placed(1, 0, 0).Scaled(3);
        var reveal = new Reveal { Origin = new Vector3(-1, 0, 0), Radius = 2, Silhouette = Blue, SeamWidth = 0.2f };
        card.Material.Reveal = reveal;
        _app.Scenes.Current.Add(card);
        var hidden = new Colour(0, 0, 0.9f);
        AssertShows((0, 0, Red), (1, 0, reveal.Seam.Lighter(0.7f)), (2, 0, hidden));

        reveal.HidesInside = true;
        AssertShows((0, 0, hidden), (2, 0, Red));
    }

    [GlFact]
    public void Outlines_and_particles_are_drawn_without_allocating_and_unused_meshes_are_freed()
    {
        var card = Card(Red);
        (card.Material.Outline, card.Material.OutlineWidth) = (Green, 40);
        var dot = new Emitter(new ParticleStyle { Burst = 1, Size = 1, Sprite = ParticleSprite.Disc, Colours = [Blue] });
        _app.Scenes.Current.Add(card, dot.Object.Placed(0, 3, 0));
        // Lets the emitter release its one particle before the frame is drawn.
        _app.Tick();
        AssertShows((0.8f, 0, Red), (1.2f, 0, Green), (0, -1.2f, Green), (1.5f, 0, Colour.Black), (0, 3, Blue));

        // AssertShows has already drawn this scene once, so what a first frame sets up is not
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _renderer.Draw(_app);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        card.Mesh = Square(Blue);
        // The old square goes unused for as many frames as the cache keeps a mesh, after which
        // only the new one may be held.
        for (var frame = 0; frame < MeshCache.FramesKept; frame++)
            _renderer.Draw(_app);
        Assert.Equal(1, _renderer.MeshesHeld);
    }

    [GlFact]
    public void Multisampling_softens_a_slanted_edge_in_a_plain_target()
    {
        using var smooth = new WorldRenderer(Gl, samples: 4);
        _app.Scenes.Current.Add(Card(Red).Turned(0, 0, 20));
        foreach (var renderer in new[] { _renderer, smooth })
        {
            renderer.Draw(_app);
            using var frame = _target.Read();
            // Red between 40 and 215 is found only where an edge was blended; without
            // multisampling a pixel is either card or sky.
            Assert.Equal(renderer == smooth, frame.Pixels.Any(pixel => pixel.Red is > 40 and < 215));
        }
    }

    [GlFact]
    public void A_portrait_fills_its_square_inside_an_outline_and_leaves_the_frame_in_progress_alone()
    {
        using var portraits = new PortraitRenderer(Gl);
        // The square lies far from the origin, so the portrait has to be framed around the mesh
        // itself.
        var portrait = new Portrait(() => Square(Red, new Vector3(30, 7, 0))) { Pitch = 0, Outline = Blue, OutlineWidth = 0.1f };

        using var picture = portraits.Render(portrait, pixels: 100);

        Assert.True(picture.GetPixel(14, 50) is { Red: > 128, Blue: < 40, Alpha: 255 });
        Assert.All([picture.GetPixel(4, 50), picture.GetPixel(50, 95)], pixel => Assert.Equal(SKColors.Blue, pixel));
        Assert.Equal(0, picture.GetPixel(1, 1).Alpha);
        // Drawn after the portrait and without binding the target again: it shows up only if the
        // portrait gave back the framebuffer and viewport it found.
        _app.Scenes.Current.Add(Card(Green).Placed(2, 5, 0));
        AssertShows((2, 5, Green));
    }

    public void Dispose()
    {
        // What holds GL objects goes before the window that owns their context, and the folder
        // goes after the app that uses it.
        _renderer.Dispose();
        _target.Dispose();
        _window.Dispose();
        _app.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Two units wide, facing -z.</summary>
    private static Mesh Square(Colour colour, Vector3 centre = default)
    {
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        // Both triangles run round the corners in the same direction, since that order decides
        // which side is the front.
        return new Mesh([.. corners.Select(corner => new Vertex(centre + corner, -Vector3.UnitZ, colour))], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>
    /// Unlit, so that a pixel shows the card's own colour and can be compared with it.
    /// </summary>
    private static Model Card(Colour colour) => new(Square(colour)) { Material = { IsUnlit = true } };

    /// <summary>Draws a frame and looks at places in the plane z = 0.</summary>
    private void AssertShows(params (float X, float Y, Colour Colour)[] expected)
    {
        _renderer.Draw(_app);
        Assert.Equal(GLEnum.NoError, Gl.GetError());
        using var frame = _target.Read();
        foreach (var (x, y, colour) in expected)
        {
            var at = _app.Viewport.ToPixel(_app.View.ToCanvas(new Vector3(x, y, 0)));
            var pixel = frame.GetPixel((int)at.X, (int)at.Y);
            // The target's alpha is left out by setting it to 255, so only the colour is compared.
            var seen = new Vector4(pixel.Red, pixel.Green, pixel.Blue, 255) / 255;
            Assert.True(Vector4.Distance(seen, colour.Vector) < 0.05f, $"At ({x}, {y}): {seen}, not {colour.Vector}.");
        }
    }
}
