/*
 * Maps sprite keys to places on texture sheets and keeps the total size of those sheets near a
 * budget. Callers try TryGet first and call Add on a miss, which puts a large bitmap on its own
 * sheet and a small one on the current shared sheet. Both stamp the sheet with the current frame,
 * and EndFrame uses the stamps to choose what to drop. Eviction works on whole sheets, so all
 * sprites on a sheet go together.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>
/// Keeps rasters on the graphics card, the small ones together, and drops the longest unused when over its budget.
/// </summary>
internal sealed class SpriteCache(GL gl) : IDisposable
{
    private const int SharedSide = 2048;

    /// <summary>A bitmap with a longer side than this gets a sheet of its own.</summary>
    private const int LargestShared = 256;

    /// <summary>
    /// 64 MiB, or four shared sheets of 2048 × 2048 × 4 bytes.
    /// </summary>
    private const long BudgetBytes = 64 << 20;

    private readonly Dictionary<SpriteKey, Sprite> _sprites = [];
    private readonly List<Sheet> _sheets = [];
    private Sheet? _shared;
    private long _bytes;
    private long _frame;

    public bool TryGet(in SpriteKey key, out Sprite sprite)
    {
        if (!_sprites.TryGetValue(key, out sprite))
            return false;

        sprite.Sheet.LastUsedFrame = _frame;
        return true;
    }

    /// <summary>Takes over the raster's bitmap.</summary>
    public Sprite Add(in SpriteKey key, Raster raster)
    {
        using var bitmap = raster.Bitmap;
        var (sheet, texels) = Math.Max(bitmap.Width, bitmap.Height) > LargestShared ? PlaceAlone(bitmap) : PlaceShared(bitmap);
        sheet.LastUsedFrame = _frame;
        return _sprites[key] = new Sprite(sheet, texels, raster.Extent);
    }

    public void EndFrame()
    {
        // Runs before the frame number advances, so sheets stamped in this frame are spared. The
        // total can therefore stay over the budget when nothing else is left to drop.
        while (_bytes > BudgetBytes && LongestUnused() is { } sheet)
            Drop(sheet);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var sheet in _sheets)
            sheet.Dispose();
    }

    private (Sheet, Rect) PlaceAlone(SKBitmap bitmap)
    {
        var sheet = NewSheet(bitmap.Width + 2 * Sheet.Border, bitmap.Height + 2 * Sheet.Border);
        // The sheet is made exactly as large as the bordered bitmap, so this cannot answer null.
        return (sheet, sheet.TryAdd(bitmap)!.Value);
    }

    private (Sheet, Rect) PlaceShared(SKBitmap bitmap)
    {
        if (_shared?.TryAdd(bitmap) is { } texels)
            return (_shared, texels);

        // The full sheet stays in the list, and no longer being the shared one, it can now be
        // dropped.
        _shared = NewSheet(SharedSide, SharedSide);
        return (_shared, _shared.TryAdd(bitmap)!.Value);
    }

    private Sheet NewSheet(int width, int height)
    {
        var sheet = new Sheet(gl, width, height);
        _sheets.Add(sheet);
        _bytes += sheet.Bytes;
        return sheet;
    }

    private Sheet? LongestUnused()
    {
        Sheet? oldest = null;
        foreach (var sheet in _sheets)
        {
            if (sheet != _shared && sheet.LastUsedFrame < (oldest?.LastUsedFrame ?? _frame))
                oldest = sheet;
        }

        return oldest;
    }

    private void Drop(Sheet sheet)
    {
        // Removing entries while enumerating a Dictionary is allowed in modern .NET.
        foreach (var (key, sprite) in _sprites)
        {
            if (sprite.Sheet == sheet)
                _sprites.Remove(key);
        }

        _sheets.Remove(sheet);
        _bytes -= sheet.Bytes;
        sheet.Dispose();
    }
}
