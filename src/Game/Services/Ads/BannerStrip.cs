namespace Teetotum.Game.Services;

/// <summary>The house banner, along the bottom edge of the window.</summary>
public sealed class BannerStrip(Colour background) : Component
{
    /// <summary>Screens that can be up together with the banner keep their controls this far from the bottom edge.</summary>
    public const float Height = 124;

    private const float RimHeight = 4;
    private const int ShownTier = 5;

    private static readonly Gradient Face = new(Palette.Panel.Top, Palette.Panel.Lip);

    protected override SceneObject Build() => Ui.Canvas(Layers.Banner,
        Band(Gradient.White, Height).Tinted(Palette.Ink).Blocking(),
        Band(Gradient.White, Height - Plates.InkWidth).Tinted(background),
        Band(Face, Height - Plates.InkWidth - RimHeight),
        Ui.Row(20,
            Ui.Icon(Tops.Picture(ShownTier), 104),
            Ui.Column(0, Ui.Label("Merge. Spin. Battle!", 42).Coloured(Palette.Highlight), Ui.Caption("50 tops to discover", 28)),
            Ui.Spacer(),
            Ui.Box(Plates.Pill,
                Ui.Row(10, Ui.Icon(Art.Megaphone, 44), Ui.Caption("PLACEHOLDER AD", Ui.SmallestText))).Padded(22, 10))
            .FillingWidth(Ui.Margin).Tall(Height - Plates.InkWidth - RimHeight).At(Anchors.Bottom));

    private static Image Band(Gradient colours, float height) => new Image(colours).Bleeding().Tall(height).At(Anchors.Bottom);
}
