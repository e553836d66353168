/*
 * Packs many small bitmaps into one OpenGL texture so that they can be drawn from it without
 * changing textures. TryAdd adds a clear border, asks TryReserve for a place, uploads the bordered
 * copy there and answers the place of the bare bitmap. Places are handed out left to right on
 * shelves stacked from the top, and a place is not given back: the space returns only when Dispose
 * deletes the whole texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>A texture that is filled with bitmaps, shelf by shelf.</summary>
internal sealed class Sheet : IDisposable
{
    /// <summary>A clear border around each bitmap, so that smoothing never picks up a neighbour.</summary>
    public const int Border = 1;

    /// <summary>Shelf heights are multiples of this, so that bitmaps of similar height share one.</summary>
    private const int ShelfStep = 16;

    private const int BytesPerPixel = 4;

    private readonly GL _gl;
    private readonly int _width;
    private readonly int _height;
    /// <summary>
    /// Keyed by shelf height, the next free corner on the newest shelf of that height. An older
    /// shelf of the same height is forgotten once a bitmap fails to fit on it.
    /// </summary>
    private readonly Dictionary<int, (int Left, int Top)> _freeOnShelf = [];
    private int _shelvedHeight;

    public unsafe Sheet(GL gl, int width, int height)
    {
        (_gl, _width, _height) = (gl, width, height);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // The default minifying filter expects mipmaps, and only level 0 exists here, so without
        // this line the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Texture { get; }

    public long Bytes => (long)_width * _height * BytesPerPixel;

    public long LastUsedFrame { get; set; }

    /// <summary>Answers where the bitmap now lies, as shares of the sheet, or null when there is no room.</summary>
    public Rect? TryAdd(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Border, bitmap.Height + 2 * Border);
        if (TryReserve(width, height) is not var (left, top))
            return null;

        // The border is uploaded with the bitmap because storage allocated from null has undefined
        // contents.
        using var bordered = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bordered.Erase(SKColors.Empty);
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < bitmap.Height; row++)
            pixels.Slice(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bordered.GetPixelSpan(Border, Border + row));

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, left, top, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
            bordered.GetPixelSpan());
        var size = new Vector2(_width, _height);
        return new Rect(new Vector2(left + Border, top + Border) / size, new Vector2(bitmap.Width, bitmap.Height) / size);
    }

    public void Dispose() => _gl.DeleteTexture(Texture);

    private (int Left, int Top)? TryReserve(int width, int height)
    {
        // Rounds up to a whole step: 17 becomes 32, while 16 stays 16.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_freeOnShelf.TryGetValue(shelfHeight, out var free) || free.Left + width > _width || free.Top + height > _height)
        {
            // Tests the real height, not the rounded one, so the last shelf may reach past the
            // bottom edge. A sheet 302 high thus still takes a bitmap of 300 plus borders, though
            // its shelf counts as 304. That is why reusing a shelf tests the height again.
            if (_shelvedHeight + height > _height)
                return null;

            free = (0, _shelvedHeight);
            _shelvedHeight += shelfHeight;
        }

        _freeOnShelf[shelfHeight] = (free.Left + width, free.Top);
        return free;
    }
}
