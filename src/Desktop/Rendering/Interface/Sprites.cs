using System.Diagnostics;
using Silk.NET.OpenGL;
using Teetotum.Desktop.Rendering.World;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>Finds the sprite for a picture or a letter at the size at which it appears, painting it the first time.</summary>
/// <param name="paintingTime">Once a frame has spent this long on new pictures, the rest wait for the next.</param>
internal sealed class Sprites(GL gl, TimeSpan paintingTime) : IDisposable
{
    // Sprites are painted finer than they are shown, so that they stay sharp between pixels and when they swell a little.
    private const float SmallOversampling = 2;
    private const float LargeOversampling = 1.45f;
    private const float LargestSmall = 128;
    private const int LargestSide = 2048;

    /// <summary>Resolutions come in steps, so that similar sizes, and a window being resized, share sprites.</summary>
    private const float StepsPerDoubling = 4;

    /// <summary>Plates are all painted as finely as a picture of this many canvas units.</summary>
    private const float PlateYardstick = 128;

    private readonly SpriteCache _cache = new(gl);
    private readonly PortraitRenderer _portraits = new(gl);
    private readonly Stopwatch _painting = new();
    private readonly Stopwatch _allPainting = new();

    public float PixelsPerUnit { get; set; }

    /// <summary>Lifts the allowance for this frame: every picture is painted, however long it takes.</summary>
    public bool PaintsAll { get; set; }

    /// <summary>All the time spent painting sprites and putting them on their sheets, since the start.</summary>
    public TimeSpan TimeSpentPainting => _allPainting.Elapsed;

    public Sprite White
    {
        get
        {
            var key = new SpriteKey(Gradient.White, 0);
            return _cache.TryGet(key, out var sprite) ? sprite : Add(key, 0, static (_, _) => Rasters.White());
        }
    }

    public Sprite Of(Font font, char letter, float size, bool isOutline)
    {
        var key = new SpriteKey(font, Resolution(size), letter, isOutline ? 1 : 0);
        return _cache.TryGet(key, out var sprite)
            ? sprite
            : Add(key, (font, letter, isOutline), static (glyph, key) =>
                Rasters.Letter(glyph.font, glyph.letter, key.Resolution, glyph.isOutline));
    }

    /// <param name="size">In whole canvas units.</param>
    public Sprite Of(Plate plate, Vector2 size)
    {
        var key = new SpriteKey(plate, Resolution(PlateYardstick), (int)size.X, (int)size.Y);
        return _cache.TryGet(key, out var sprite)
            ? sprite
            : Add(key, (plate, size), static (shape, key) =>
                PlateRaster.Paint(shape.plate, shape.size, key.Resolution / PlateYardstick));
    }

    /// <summary>Null for a picture that has to wait for a later frame.</summary>
    public Sprite? Of(Picture picture, Vector2 size)
    {
        var key = new SpriteKey(picture, Resolution(MathF.Max(size.X, size.Y)));
        if (_cache.TryGet(key, out var sprite))
            return sprite;

        if (!PaintsAll && _painting.Elapsed > paintingTime)
            return null;

        _painting.Start();
        sprite = Add(key, (sprites: this, picture), static (wanted, key) => wanted.sprites.Paint(wanted.picture, key.Resolution));
        _painting.Stop();
        return sprite;
    }

    public void EndFrame()
    {
        _painting.Reset();
        _cache.EndFrame();
    }

    public void Dispose()
    {
        _cache.Dispose();
        _portraits.Dispose();
    }

    /// <summary>Paints a sprite on the clock. The painting is static, so a sprite found in the cache costs nothing.</summary>
    private Sprite Add<TWhat>(in SpriteKey key, TWhat what, Func<TWhat, SpriteKey, Raster> paint)
    {
        _allPainting.Start();
        var sprite = _cache.Add(key, paint(what, key));
        _allPainting.Stop();
        return sprite;
    }

    private Raster Paint(Picture picture, int longestSide) => picture switch
    {
        Drawing drawing => Rasters.Of(drawing, longestSide),
        Portrait portrait => new Raster(_portraits.Render(portrait, longestSide), new Rect(Vector2.Zero, portrait.Size)),
        _ => throw new NotSupportedException($"There is no way to paint a {picture.GetType().Name}."),
    };

    /// <summary>How many pixels to paint for a length in canvas units.</summary>
    private int Resolution(float length)
    {
        var shown = MathF.Max(length * PixelsPerUnit, 1);
        var wanted = shown * (shown <= LargestSmall ? SmallOversampling : LargeOversampling);
        return Math.Min((int)float.Exp2(MathF.Floor(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling), LargestSide);
    }
}
