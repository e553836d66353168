using SkiaSharp;
using Teetotum.Playtesting;

namespace Teetotum.Desktop.Tests.Rendering;

[Collection("GL")]
public sealed class FirstFrameTests
{
    /// <summary>
    /// The frame before the window shows is drawn as in play, where pictures that are slow to paint wait for later frames.
    /// The drawing library is still warming up then, which made the logo, the slowest of them, come a good while later.
    /// </summary>
    [GlFact]
    public void The_loading_screen_opens_whole_its_logo_included()
    {
        using var studio = new Studio(540, 960, paintsAllAtOnce: false);
        using var game = new Playtest().LaunchScene(scene => scene.Add(new LoadingScreen()));

        using var first = studio.Photograph(game.App, isWhole: true);
        for (var frame = 0; frame < 30; frame++)
            studio.Draw(game.App);
        using var complete = studio.Photograph(game.App);

        Assert.Equal(0, DifferingPixels(first, complete));
    }

    private static int DifferingPixels(SKBitmap one, SKBitmap other) =>
        one.Pixels.Zip(other.Pixels).Count(pair => pair.First != pair.Second);
}
