namespace Teetotum.Game.Monetization;

/// <summary>The measures and pieces that the parts of the store screen share.</summary>
internal static class Shelf
{
    public const float Width = 1000;
    public const float Gap = 26;

    private static readonly Plate Shade = new(Palette.Ink.Faded(0.72f), 36);

    /// <summary>How wide each of so many things side by side is.</summary>
    public static float Share(int count) => (Width - (count - 1) * Gap) / count;

    public static Element Section(string title, SceneObject? aside, params ReadOnlySpan<SceneObject> rows)
    {
        var rule = Ui.Box(Plates.Round).Tinted(Palette.Caption.Faded(0.35f)).Tall(8);
        var heading = Ui.Row(24, Ui.Label(title, 56), rule.Growing());
        if (aside is not null)
            heading.Add(aside);
        return Ui.Column(Gap, [heading.Sized(Width, 72), .. rows]);
    }

    /// <summary>The ground of one item.</summary>
    public static Image Card(Tone tone, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Ui.Box(Plates.Card(tone), content).Sized(width, height);

    /// <summary>Goods in a pool of light.</summary>
    public static Element Showpiece(Image picture, float size) =>
        Ui.Stack(Ui.Icon(Art.Rays, 1.2f * size).Tinted(Colour.White.Faded(0.6f)), picture.Sized(size)).Sized(size);

    /// <summary>Lies over an item that cannot be had, and says why.</summary>
    public static Image Cover(params ReadOnlySpan<SceneObject> reason) => Ui.Box(Shade, reason).Filling().Hidden();

    public static Element Stamp(Picture icon, string text) => Ui.Column(10, Ui.Icon(icon, 120), Ui.Label(text, 48));
}
