using SkiaSharp;

namespace Teetotum.Game.Dormant;

/// <summary>Leaves dabs wherever the held pointer meets a body, and saves the picture.</summary>
public sealed class Paintable : Component
{
    public const string FileName = "savedImage.png";

    private const float DabDepth = 0.1f;

    public required Func<SceneObject> Brush { get; init; }

    public float BrushSize { get; init; } = 0.1f;

    /// <summary>Draws a new picture of the painting. Only the owner of a renderer can.</summary>
    public required Func<SKBitmap> RTexture { get; init; }

    /// <summary>Waits for the tick to end, so that its dab is in the picture.</summary>
    public void Save() => After(Wait.NextTick, () =>
    {
        using var picture = RTexture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        App.Data.WriteBytes(FileName, png.ToArray());
    });

    protected override void OnUpdate()
    {
        if (!App.Input.IsHeld || App.Physics.Raycast(App.View.RayThrough(App.Input.Pointer), Viewpoint.Farthest) is not { } hit)
            return;

        var dab = Brush().Scaled(BrushSize);
        Object.Add(dab);
        dab.WorldPosition = hit.Point - DabDepth * Vector3.UnitY;
    }
}
