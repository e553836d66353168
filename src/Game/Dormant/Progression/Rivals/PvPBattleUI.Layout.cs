/*
 * Lays out the duel screen, with the player's seat below the centre and the opponent's above it,
 * and switches it between two states. The upper place holds two seats at the same position, a
 * question-mark tile and the real avatar: Open shows the tile, and Reveal swaps in the avatar once
 * the roll has settled. Both also set the caption at the bottom, which is empty until Open runs.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class PvPBattleUI
{
    private const float AvatarSide = 380;

    private const float MarkSize = 200;

    private static readonly Gradient Backdrop = new(Palette.Danger.Bottom, Palette.Neutral.Lip);

    /// <summary>The opponent's tile before the roll settles: the avatar tile's shape, in the colours of the panels.</summary>
    private static readonly Plate MysteryTile = new(Palette.Panel.Top, Palette.Panel.Lip, 32)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Shadow = 9,
    };

    private readonly DuelAvatar _player = new(AvatarSide), _opponent = new(AvatarSide);
    private readonly Element _opponentSeat = Ui.Stack(), _unknownSeat = Ui.Stack();
    private readonly Label launchingTheDuelText = Ui.Label("", 56);

    protected override Element Layout() => Ui.Screen(
        Ui.Backdrop(Backdrop).FadingIn(),
        Ui.Rays(1700).At(Anchors.Centre, 0, -80),
        _unknownSeat.At(Anchors.Centre, 220, -500).SlidingIn(800, 0).Holding(
            Ui.Column(30, MysterySeat(), Ui.Label("...", 56))),
        _opponentSeat.At(Anchors.Centre, 220, -500).PoppingIn().Holding(Seat(_opponent)),
        Ui.Stack(Seat(_player)).At(Anchors.Centre, -220, 380).SlidingIn(-800, 0),
        Ui.Label("VS", 260).Coloured(Palette.Highlight).Tilted(-8).At(Anchors.Centre, 0, -80).PoppingIn(0.25f),
        launchingTheDuelText.At(Anchors.Bottom, 0, -190).Pulsing(1.05f));

    /// <summary>
    /// The icon is narrower than the tile by one outline width and raised by half of that, which
    /// leaves the inked edge uncovered.
    /// </summary>
    private static Image MysterySeat() => Ui.Box(MysteryTile,
            Ui.Icon(Art.AvatarUnknown, AvatarSide - Plates.InkWidth).At(Anchors.Bottom, 0, -Plates.InkWidth / 2),
            Ui.Label("?", MarkSize).Coloured(Palette.Highlight).At(Anchors.Centre, 0, -60).Pulsing(1.15f, 0.2f))
        .Sized(AvatarSide);

    private static Element Seat(DuelAvatar avatar) => Ui.Column(30, avatar, avatar.avatarName.Wide(520));

    private void Open()
    {
        (_unknownSeat.IsShown, _opponentSeat.IsShown, launchingTheDuelText.Text) = (true, false, "Finding an opponent...");
        _player.SetUpAvatar(Save.Player);
        // Goes to the base version on purpose: this class's own EnablePanel throws, so calling
        // that one would end the roll before an opponent is drawn.
        base.EnablePanel();
    }

    private void Reveal(PlayerSaveInfo opponent)
    {
        (_unknownSeat.IsShown, _opponentSeat.IsShown, launchingTheDuelText.Text) = (false, true, "Launching the duel!");
        _opponent.SetUpAvatar(opponent);
    }
}
