namespace Teetotum.Game.Screens;

public sealed partial class HUDTop
{
    /// <summary>The middle of the gem counter, a little off centre since the avatar needs more room than the settings.</summary>
    private const float CountersX = 20;

    private const float CountersY = 30;
    private const float CounterPitch = 244;

    private readonly BalanceItem _coins = new(Art.Coin, inThousands: true);
    private readonly BalanceItem _gems = new(Art.Gem, inThousands: false);
    private readonly BalanceItem _scrap = new(Art.Scrap, inThousands: false);
    private readonly List<Button> _addButtons = [];
    private readonly Image _timerItem = Ui.Box(Plates.Bead(Palette.Offer)).PoppingIn().Hidden();

    public Label scrapTimer { get; } = Ui.Label("", 30);

    /// <summary>The avatar and the collection button below it, which come and go together.</summary>
    public Element AvatarHolder { get; } = Ui.Stack().Sized(190).At(Anchors.TopLeft);

    public PlayerCustomizationButton AvatarButton { get; } = new() { enableLevel = MenuLevels.Avatar };

    public CollectionButton CollectionButton { get; } = new() { enableLevel = MenuLevels.Collection };

    public Button SettingsCog { get; } =
        Ui.IconButton(Art.Settings, Palette.Quiet, new SettingsButton().ActivateAction)
            .At(Anchors.TopRight, -24, 18).Sounding(ClickSounds.None).Named("Settings");

    protected override Element Build()
    {
        AvatarHolder.Add(
            AvatarButton.View.At(Anchors.TopLeft, 28, 24),
            CollectionButton.View.At(Anchors.TopLeft, 46, 208));
        _scrap.Object.Add(Timer());
        return Ui.Screen(AvatarHolder, Slot(WayToShop(_coins), -1), Slot(WayToShop(_gems), 0), Slot(_scrap, 1), SettingsCog);
    }

    /// <summary>Each has a place of its own, so that hiding one does not move the others.</summary>
    private static Element Slot(SceneObject item, int column) =>
        Ui.Stack(item).At(Anchors.Top, CountersX + column * CounterPitch, CountersY);

    /// <summary>The whole counter is the button; its plus shows only while that leads somewhere.</summary>
    private BalanceItem WayToShop(BalanceItem item)
    {
        var button = new Button(AddBalanceButtonPressed).Filling(-6).Named("Add balance").Hidden();
        _addButtons.Add(button.Holding(Ui.Icon(Art.Plus, 44).At(Anchors.BottomLeft, 46, 0)));
        item.Object.Add(button);
        return item;
    }

    private Image Timer() =>
        _timerItem.Sized(180, 54).At(Anchors.BottomRight, -4, 44)
            .Holding(Ui.Row(10, Ui.Label("x2", 30).Coloured(Palette.Highlight), scrapTimer).At(Anchors.Centre, 0, -3));
}
