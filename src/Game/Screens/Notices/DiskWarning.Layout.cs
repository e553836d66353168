namespace Teetotum.Game.Screens;

public sealed partial class DiskWarning
{
    /// <summary>The band at the top of the window that the line keeps for itself while it shows.</summary>
    public const float Height = 92;

    private const float IconSize = 60;
    private const float Gap = 18;

    /// <summary>Under the face, as a slab has, but slimmer, since the band is no button.</summary>
    private const float LipHeight = 8;

    /// <summary>The longest sentence shrinks a little to stay within the canvas's margins.</summary>
    private const float TextWidth = Viewport.Width - 2 * Ui.Margin - IconSize - Gap;

    /// <summary>Every tap goes through, to whatever lies beneath.</summary>
    public DiskWarning()
    {
        var face = Height - Plates.InkWidth - LipHeight;
        Line = Band(Gradient.White, Height).Tinted(Palette.Ink).At(Anchors.Top, 0, -Height).Holding(
                Band(Gradient.White, Height - Plates.InkWidth).Tinted(Palette.Danger.Lip),
                Band(new Gradient(Palette.Danger.Top, Palette.Danger.Bottom), face),
                Ui.Row(Gap, Ui.Icon(Art.Warning, IconSize), Text).At(Anchors.Top, 0, (face - IconSize) / 2))
            .Hidden();
        Line.IgnoresPointer = true;
    }

    private Label Text { get; } = Ui.Label("", 36).Wide(TextWidth);

    private Image Line { get; }

    protected override SceneObject Build() => Ui.Canvas(Layers.Notices, Line);

    private static Image Band(Gradient colours, float height) => new Image(colours).Bleeding().Tall(height).At(Anchors.Top);
}
