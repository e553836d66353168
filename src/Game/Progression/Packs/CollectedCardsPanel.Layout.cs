/*
 * Builds the fixed frame of the pack screen, whose pieces the rest of the class shows, hides and
 * fills as a pack goes from sealed to opened. Later children lie in front, so the pack covers the
 * table until its halves drop away. The invitation holds the screen-wide open button, so hiding it
 * also ends the tapping.
 */
namespace Teetotum.Game.Progression;

public sealed partial class CollectedCardsPanel
{
    /// <summary>Where the pack hangs, from the middle of the canvas.</summary>
    private const float StageY = -10;

    private readonly Label _title = Ui.Title();
    private readonly Label newPackNext = Ui.Caption("", 46);
    private readonly CardPack cardPack = new();

    /// <summary>What belongs to a pack that is still sealed.</summary>
    private readonly Element _invitation = Ui.Screen();

    /// <summary>
    /// Takes the PackReveal of the opened pack; ResetUI destroys that one before the next pack is
    /// shown.
    /// </summary>
    private readonly Element _table = Ui.Stack();
    /// <summary>
    /// The button inside makes no click of its own, because DisablePanel plays the sound, and only
    /// once the screen may close.
    /// </summary>
    private readonly Element continueButton = Ui.Stack();
    private readonly Element openAgainButton = Ui.Stack();

    public Label continueButtonText { get; } = Ui.Label("", 56);

    protected override Element Layout() => Ui.Screen(
        Ui.PrizeStage(StageY),
        _invitation.Holding(
            Ui.Rays(1300).PoppingIn().At(Anchors.Centre, 0, StageY),
            Fireflies().At(Anchors.Centre, 0, StageY),
            Ui.Column(24, Ui.Label("TAP TO OPEN", 76).Pulsing(), newPackNext).FadingIn(OpenDelay).At(Anchors.Centre, 0, 580),
            new Button(OpenPackButton).Filling().Bleeding().Named("Open pack")),
        Ui.Ribbon(_title, Palette.Gold).At(Anchors.Centre, 0, -800).PoppingIn(),
        _table.At(Anchors.Centre, 0, StageY),
        Ui.Row(30,
            openAgainButton.Holding(VideoOffer()),
            continueButton.Holding(
                Ui.Button(Palette.Confirm, ContinueButtonPressed, continueButtonText).Sounding(ClickSounds.None)))
            .At(Anchors.Centre, 0, 720),
        Ui.Stack(cardPack).At(Anchors.Centre, 0, StageY));

    /// <summary>Twinkles in a loose ring around the pack.</summary>
    private static Element Fireflies()
    {
        const int Count = 14;
        const float GoldenAngle = 2.4f;
        var swarm = Ui.Stack().Sized(0);
        for (var i = 0; i < Count; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, keep neighbours in the list far apart on
            // the ring.
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var reach = 400 + 8 * i;
            // Size, pulse and bob cycle in fours, fives and threes. That combination repeats only
            // after 60 steps, so no two of the 14 match.
            swarm.Add(Ui.Icon(Art.Sparkle, 44 + i % 4 * 14).Tinted(Palette.Highlight)
                .At(Anchors.Centre, 0.9f * reach * cos, 1.05f * reach * sin)
                .Pulsing(0.2f, 0.5f + i % 5 * 0.13f).Bobbing(30, 1.2f + i % 3 * 0.3f));
        }

        return swarm;
    }

    private SlabButton VideoOffer() => Ui.Button(Palette.Offer, OpenPackRVButtonClicked,
        Ui.Row(14, Ui.Icon(Art.Video, 76), Ui.Label("ONE MORE", 44), new Image(Art.PackGold).Tall(108).Tilted(8)));
}
