using SkiaSharp;

namespace Teetotum.Desktop.Rendering.Interface;

/// <summary>A bitmap and the rectangle that it stands for, in whatever space its maker measures.</summary>
internal readonly record struct Raster(SKBitmap Bitmap, Rect Extent);

/// <summary>A raster that lies on a sheet.</summary>
internal readonly record struct Sprite(Sheet Sheet, Rect Texels, Rect Extent);

/// <summary>Says which raster is meant: its source, its sharpness, and whatever else tells two of them apart.</summary>
internal readonly record struct SpriteKey(object Source, int Resolution, int First = 0, int Second = 0);
