namespace Teetotum.Game.Look;

public static partial class Ui
{
    private const float RibbonHeight = 160;

    /// <summary>Darkens, and takes the pointer from, everything beneath.</summary>
    public static Image Dim() => new Image(Gradient.White).Tinted(Palette.Dim).Filling().Bleeding().Blocking();

    /// <summary>Covers everything beneath.</summary>
    public static Image Backdrop(Gradient colours) => new Image(colours).Filling().Bleeding().Blocking();

    /// <summary>A raised card that holds a column of rows.</summary>
    public static Image Panel(params ReadOnlySpan<SceneObject> rows) =>
        Box(Plates.Panel, Column(16, rows).FillingWidth().At(Anchors.Centre, 0, -Plates.LipHeight / 2))
            .Padded(30, 38).Wide(840).Blocking();

    /// <summary>One row of a panel.</summary>
    public static Image Inset(params ReadOnlySpan<SceneObject> cells) =>
        Box(Plates.Inset, Row(22, cells).FillingWidth()).Padded(30, 18).FillingWidth();

    /// <summary>A card with one of a top's figures.</summary>
    public static Image Stat(Picture icon, string name, Label value) =>
        Box(Plates.Panel, Row(20, Icon(icon, 96), Column(0, Caption(name, 36), value.Sized(230, 70))).Shifted(0, -6))
            .Sized(420, 170);

    public static Element Ribbon(string title, Tone? tone = null) => Ribbon(Title(title), tone);

    public static Element Ribbon(Label title, Tone? tone = null)
    {
        tone ??= Palette.Offer;
        var rightTail = RibbonTail(tone).At(Anchors.BottomRight, 84, 30);
        rightTail.Scale = new Vector3(-1, 1, 1);
        return Stack(
            RibbonTail(tone).At(Anchors.BottomLeft, -84, 30),
            rightTail,
            Box(Plates.Slab(tone), title.At(Anchors.Centre, 0, -Plates.LipHeight / 2)).Padded(44, 0).Filling())
        .Sized(740, RibbonHeight);
    }

    /// <summary>A panel under a ribbon, which pops in whenever it is shown.</summary>
    /// <param name="onClose">Null leaves the close button out.</param>
    public static Element Dialog(string title, Action? onClose, params ReadOnlySpan<SceneObject> rows) =>
        Dialog(Title(title), onClose, rows);

    public static Element Dialog(Label title, Action? onClose, params ReadOnlySpan<SceneObject> rows)
    {
        var dialog = Stack(
            Panel([new Element().Tall(RibbonHeight / 2), .. rows]).Wide(920),
            Ribbon(title).Wide(580).At(Anchors.Top, 0, -RibbonHeight / 2));
        if (onClose is not null)
            dialog.Add(CloseButton(onClose).At(Anchors.TopRight, 30, -44));
        return dialog.PoppingIn();
    }

    /// <summary>Marks the corner of something that has news.</summary>
    public static Image Badge() => Icon(Art.Alert, 56).At(Anchors.TopRight, 14, -14).Pulsing();

    private static Image RibbonTail(Tone tone) => new Image(Art.RibbonTail).Tinted(tone.Bottom);
}
