namespace Teetotum.Game.Monetization;

/// <summary>The blank strip that marks the banner's place at the bottom of the window.</summary>
public sealed class BannerWhiteSpaceHandler : LastingSingleton<BannerWhiteSpaceHandler>
{
    private const float marginPoints = 2;

    private readonly Image whiteSpaceTransform = new Image(Gradient.White).Bleeding().At(Anchors.Bottom).Hidden();
    private Rect lastSafeArea;

    public static void SetWhiteSpaceActive(bool value) => instanceOrNull?.whiteSpaceTransform.IsShown = value;

    /// <summary>The window less the banner and a margin above it, in canvas units.</summary>
    public Rect BannerSafeArea()
    {
        var window = App.Viewport.Window;
        var taken = OutsideServices.Current.Ads.BannerHeight(window.Width) + marginPoints / App.Viewport.PixelsPerUnit;
        return window with { Height = window.Height - taken };
    }

    protected override SceneObject Build() => Ui.Canvas(Layers.Banner - 1, whiteSpaceTransform).Named("BannerWhiteSpace");

    protected override void OnUpdate()
    {
        if (lastSafeArea == App.Viewport.Window)
            return;

        lastSafeArea = App.Viewport.Window;
        whiteSpaceTransform.Tall(OutsideServices.Current.Ads.BannerHeight(lastSafeArea.Width) / 2);
    }
}
