namespace Teetotum.Game.Look;

public static partial class Ui
{
    /// <summary>Text smaller than this is hard to read in the default window.</summary>
    public const float SmallestText = 28;

    /// <summary>The sprites are numbered as the game's texts refer to them: scrap is 0 and the gem is 1.</summary>
    public static Font Font { get; } = new(typeof(Ui).Assembly.GetManifestResourceStream("Font.ttf")!)
    {
        Sprites = [("scrap", Art.Scrap), ("gem", Art.Gem), ("coin", Art.Coin), ("medal", Art.Medal), ("video", Art.Video)],
    };

    public static Label Label(string text = "", float size = 48) => new(Font, text, size) { Outline = Palette.Ink };

    public static Label Title(string text = "") => Label(text, 80);

    /// <summary>Names a value rather than being one.</summary>
    public static Label Caption(string text = "", float size = 42) => Label(text, size).Coloured(Palette.Caption);

    /// <summary>Sentences, wrapped to the width of their parent.</summary>
    public static Label Paragraph(string text = "", float size = 42) => Label(text, size).Wrapping();

    /// <summary>An amount behind its icon.</summary>
    public static Element Amount(Picture icon, Label amount) => Row(10, Icon(icon, amount.FontSize * 1.2f), amount);

    /// <summary>A balance: a pill with the currency's icon over its left end.</summary>
    public static Element Counter(Image icon, Label amount) =>
        Stack(
            Box(Plates.Pill, amount.Sized(158, 60).At(Anchors.Right, -16)).Sized(216, 68).At(Anchors.Right),
            icon.At(Anchors.Left)).Sized(250, 84);

    public static TextField TextField(string placeholder, int maxLength) =>
        new TextField(Box(Plates.Inset), Label().Filling(20), Caption(placeholder).Faded(0.6f)) { MaxLength = maxLength }
            .Sized(560, 110);
}
