/*
 * Builds the elements of the attack report and resets them between showings. Seats,
 * attackerAvatars and scrapFlowParticals run in parallel: the replay routine gives attacker i the
 * avatar and the scrap flight with index i, so the three must keep the same length and order.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class YouWereAttackedPanel
{
    private const float AvatarSide = 220;

    /// <summary>From the canvas's middle, in the order of filling. Staggered, so that the bubbles clear each other.</summary>
    private static readonly Vector2[] Seats = [new(0, 440), new(-205, 340), new(205, 340), new(-410, 440), new(410, 440)];

    private readonly IconFlight[] scrapFlowParticals = [.. Seats.Select(_ => new IconFlight(Art.Scrap))];
    private readonly Element attackerAvatarsParent = Ui.Screen();
    private readonly Element baseAttackedAnimation = Ui.Banner("UNDER ATTACK!", Palette.Danger).Hidden();
    private readonly Element _title = Ui.Ribbon("YOU WERE ATTACKED", Palette.Danger).PoppingIn().Hidden();
    private readonly Button continueButton;
    private DuelAvatar[] attackerAvatars = [];

    public YouWereAttackedPanel()
    {
        IsDimmed = false;
        continueButton = Ui.Button("CONTINUE", Palette.Confirm, ContinueButtonPressed).PoppingIn().Hidden();
        // Has to follow the making of continueButton, which ClearReport hides; called earlier, it
        // would meet null.
        ClearReport();
    }

    protected override Element Layout() => Ui.Screen(
        _title.Sized(580, 140).At(Anchors.Centre, 0, -720),
        baseAttackedAnimation.At(Anchors.Centre, 0, 420),
        attackerAvatarsParent,
        Ui.Stack([.. scrapFlowParticals]).At(Anchors.Centre, 0, -120),
        continueButton.At(Anchors.Bottom, 0, -200)).Bleeding().Blocking();

    /// <summary>The avatars are made anew, since one that has spoken keeps its bubble.</summary>
    private void ClearReport()
    {
        continueButton.IsShown = baseAttackedAnimation.IsShown = _title.IsShown = false;
        attackerAvatarsParent.DestroyChildren();
        attackerAvatars = [.. Seats.Select(_ => new DuelAvatar(AvatarSide))];
        // Only the avatar is hidden, not the stack that places it, so the routine can show and
        // scale it without knowing its seat.
        foreach (var (avatar, seat) in attackerAvatars.Zip(Seats))
            attackerAvatarsParent.Add(Ui.Stack(avatar.Object.Hidden()).At(Anchors.Centre, seat.X, seat.Y));
    }
}
