/*
 * Creates the buttons below the board and places them in two spots. The left spot is shared by the
 * coin button, the video button and the special offer, and SetRVButton chooses among them by what
 * the player can afford. The right spot belongs to the fight button. Offer and VideoPrice are open
 * to other classes, so that a spawn button elsewhere can have the same face.
 */
namespace Teetotum.Game.Screens;

public sealed partial class ActionButtons
{
    /// <summary>
    /// Centred 250 from the middle, each button spans from 17 to 483, which leaves 34 between the
    /// two.
    /// </summary>
    private const float ButtonWidth = 466;
    private const float ButtonHeight = 190;
    private const float PictureSize = 150;

    /// <summary>From the middle of the canvas to the middle of either button.</summary>
    private const float ButtonX = 250;

    private const float BottomGap = 200;

    /// <summary>
    /// Property initializers run before this body, so the price label and the pictures already
    /// exist when the button faces take them in.
    /// </summary>
    public ActionButtons()
    {
        spawnWithCoinsButton = Slab(Palette.Neutral, -ButtonX, () => GameManager.instance.SpawnChar(),
            Offer("SPAWN", SpawnPicture, Ui.Amount(Art.Coin, spawnCoinCost)));
        spawnWithRVButton = Slab(Palette.Offer, -ButtonX, () => GameManager.instance.SpawnCharRV(),
            Offer("SPAWN", RewardedSpawnPicture, VideoPrice())).PoppingIn().Hidden();
        fightButton = Slab(Palette.Gold, ButtonX, () => GameManager.instance.StartFight(), Ui.Label("FIGHT!", 92));
        // SetFightButton lifts this.
        fightButton.IsInteractable = false;
    }

    public Button spawnWithCoinsButton { get; }

    public Button spawnWithRVButton { get; }

    /// <summary>Waits for the screens that open a level.</summary>
    public Button fightButton { get; }

    public SpawnRVSpecialOffer spawnRVSpecialOffer { get; } = new();

    public FloatingTextTrevice floatingText { get; } = new();

    /// <summary>
    /// Empty until InitializeSpawnButton writes the cost from the save.
    /// </summary>
    public Label spawnCoinCost { get; } = Price("");

    public Image SpawnPicture { get; } = Ui.Icon(null, PictureSize);

    public Image RewardedSpawnPicture { get; } = Ui.Icon(null, PictureSize);

    /// <summary>The face of a button that puts a top on the board.</summary>
    internal static Element Offer(string title, Image picture, Element price) =>
        Ui.Row(14, picture, Ui.Column(0, Ui.Label(title, 54), price).Wide(240));

    internal static Element VideoPrice() => Ui.Row(10, Ui.Icon(Art.Video, 70), Price("FREE"));

    /// <summary>
    /// The message stands at 200 + 190 plus one margin from the bottom edge, just above the
    /// buttons.
    /// </summary>
    protected override Element Build() => Ui.Screen(
        spawnWithCoinsButton,
        spawnWithRVButton,
        Ui.Stack(spawnRVSpecialOffer).Sized(ButtonWidth, ButtonHeight).At(Anchors.Bottom, -ButtonX, -BottomGap),
        fightButton.Sounding(ClickSounds.StartButton),
        Ui.Stack(floatingText).At(Anchors.Bottom, 0, -(BottomGap + ButtonHeight + Ui.Margin)));

    private static SlabButton Slab(Tone tone, float x, Action onClick, Element content) =>
        Ui.Button(tone, onClick, content).Sized(ButtonWidth, ButtonHeight).At(Anchors.Bottom, x, -BottomGap);

    private static Label Price(string text) => Ui.Label(text, 48).Coloured(Palette.Highlight);
}
