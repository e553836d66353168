/*
 * Writes each picture to disk at full size as it is taken and keeps a thumbnail of it in memory
 * for the contact sheets. SaveContactSheets belongs after the last Take, as it draws just the
 * thumbnails gathered so far. Dispose comes last, because it frees the images that the sheets are
 * drawn from.
 */
using SkiaSharp;

namespace Teetotum.Playtesting.Shots;

/// <summary>
/// Takes one script's pictures, as SCRIPT/NAME.png, and lays them side by side on contact sheets, as SCRIPT-N.png.
/// </summary>
internal sealed class FilePhotographer(Studio studio, string folder, string script, int width, int height)
    : Photographer, IDisposable
{
    private const int SheetColumns = 4;
    private const int SheetRows = 2;
    private const int ThumbnailWidth = 400;
    private const int Gap = 8;

    /// <summary>
    /// Owned by this object until Dispose; the order of taking is the order on the sheets.
    /// </summary>
    private readonly List<SKImage> _thumbnails = [];

    public int Count => _thumbnails.Count;

    /// <summary>
    /// Multiplies before dividing, to keep the proportions in whole pixels: 1080 by 1920 gives 400
    /// * 1920 / 1080 = 711.
    /// </summary>
    private int ThumbnailHeight => ThumbnailWidth * height / width;

    public override void Take(Playtest game, string name)
    {
        using var picture = studio.Photograph(game.App);
        Save(picture, Path.Combine(folder, script, $"{name}.png"));
        using var small = picture.Resize(
            new SKSizeI(ThumbnailWidth, ThumbnailHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _thumbnails.Add(SKImage.FromBitmap(small));
    }

    public void SaveContactSheets()
    {
        foreach (var (index, page) in _thumbnails.Chunk(SheetColumns * SheetRows).Index())
        {
            // The last sheet shrinks to what it holds: 3 pictures give 3 columns and 1 row, 5 give
            // 4 columns and (5 + 3) / 4 = 2 rows.
            var (columns, rows) = (Math.Min(page.Length, SheetColumns), (page.Length + SheetColumns - 1) / SheetColumns);
            // Gaps lie between thumbnails only, hence the one taken off: 4 columns are 4 * 408 - 8
            // = 1624 pixels wide.
            using var sheet = new SKBitmap(columns * (ThumbnailWidth + Gap) - Gap, rows * (ThumbnailHeight + Gap) - Gap);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach (var (place, thumbnail) in page.Index())
            {
                var corner =
                    new SKPoint(place % SheetColumns * (ThumbnailWidth + Gap), place / SheetColumns * (ThumbnailHeight + Gap));
                canvas.DrawImage(thumbnail, corner, SKSamplingOptions.Default);
            }

            Save(sheet, Path.Combine(folder, $"{script}-{index + 1}.png"));
        }
    }

    public void Dispose() => _thumbnails.ForEach(thumbnail => thumbnail.Dispose());

    private static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
