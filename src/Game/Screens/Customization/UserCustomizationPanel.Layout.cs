namespace Teetotum.Game.Screens;

public sealed partial class UserCustomizationPanel
{
    /// <summary>
    /// Three rows, and enough of a fourth to show that there is one. It also makes the editor as tall as the profile
    /// that it opens over, so that the profile's edges do not show around it.
    /// </summary>
    private const float ListHeight = 792;

    private readonly Image tapMenuFocus = Ui.Box(Plates.Slab(Palette.Neutral)).Filling();
    private readonly CustomizationPanelScrollRect[] scrollRects =
        [.. Enum.GetValues<SkinItemType>().Select(type => new CustomizationPanelScrollRect(type))];

    public DuelAvatar duelAvatar { get; } = new(330);

    public TextField nameInputField { get; } = Ui.TextField("Your name", LongestName);

    /// <summary>The five lists side by side, behind a window as wide as one.</summary>
    public Element scrollRectsParent { get; } = Ui.Row(0);

    public IReadOnlyList<TapMenuButton> tapMenuButtons { get; } =
    [
        new(SkinItemType.Body, "Body", Art.PartsBody),
        new(SkinItemType.Face, "Face", Art.PartsFace),
        new(SkinItemType.Hair, "Hair", Art.PartsHair),
        new(SkinItemType.Cloth, "Clothes", Art.PartsCloth),
        new(SkinItemType.Flag, "Flag", Art.PartsFlag),
    ];

    /// <summary>Points a new player to the name field.</summary>
    public Element changeYourNameTutorial { get; } =
        Ui.Box(Plates.Bead(Palette.Gold), Ui.Label("Change your name!", 36)).Sized(430, 76).Bobbing().Hidden();

    protected override Element Layout()
    {
        nameInputField.Selected += TextFieldSelected;
        nameInputField.EditEnded += _ => SaveUserName();
        tapMenuButtons[0].Seat.Add(tapMenuFocus);
        return Ui.Dialog("AVATAR", CloseButtonPressed,
            Ui.Row(48, duelAvatar, NameBox()).Padded(0, 18),
            Ui.Row(0, [.. tapMenuButtons]),
            Lists()).At(Anchors.Centre, 0, -30);
    }

    private Element NameBox() =>
        Ui.Stack(
            Ui.Column(12,
                Ui.Row(12, Ui.Icon(Art.Pencil, 54), Ui.Caption("Name")),
                nameInputField.Wide(440).Named("name")).At(Anchors.Centre, 0, -30),
            changeYourNameTutorial.At(Anchors.Bottom, 0, -10)).Sized(440, 330);

    private Image Lists()
    {
        var strip = scrollRectsParent.Holding([.. scrollRects]).Wide(scrollRects.Length * CustomizationPanelScrollRect.Width);
        var window = Ui.Box(Plates.Inset, strip.FillingHeight().At(Anchors.Left))
            .Sized(CustomizationPanelScrollRect.Width, ListHeight);
        window.Clips = true;
        return window;
    }
}
