/*
 * Lays out the gift pop-up: the prize on a stage, its amount and name below, then a video button
 * and a plain way to continue. The pictures and texts are empty here and are filled by SetPopUp
 * each time the pop-up opens.
 */
namespace Teetotum.Game.Screens;

public sealed partial class MissionPanelRewardPopUp
{
    private static readonly Picture diamondSprite = Art.GemsMedium, goldPackSprite = Art.PackGold, wrenchSprite = Art.ScrapPile;

    private readonly Image rewardImage = Ui.Icon(null, 600), giftBoxImage = Ui.Icon(null, 250);
    private readonly Label rewardCount = Ui.Label(size: 150).Coloured(Palette.Highlight);
    private readonly Label _rewardName = Ui.Label(size: 68);

    /// <summary>
    /// The video button counts the gift already paid: 1 + 2 extra grants reads "GET x3". The prize
    /// picture bobs inside a stack that pops in, so each animation has an element of its own.
    /// </summary>
    protected override Element Layout() => Ui.Screen(
        Ui.PrizeStage(y: -150).FadingIn(),
        Ui.Rays(1300).At(Anchors.Centre, 0, -150),
        giftBoxImage.At(Anchors.Centre, 0, -770).PoppingIn(),
        Ui.Ribbon("YOUR GIFT", Palette.Gold).At(Anchors.Centre, 0, -590).PoppingIn(),
        Ui.Stack(rewardImage.Bobbing()).At(Anchors.Centre, 0, -150).PoppingIn(0.15f),
        Ui.Panel(Ui.Row(30, rewardCount, _rewardName)).Padded(30, 20).At(Anchors.Centre, 0, 310).PoppingIn(0.25f),
        Ui.Confetti().At(Anchors.Centre, 0, -200),
        Ui.Column(
            20,
            Ui.VideoButton($"GET x{1 + ExtraGrants}", DoubleButtonClicked).Sized(600, 180),
            new SoftButton(ContinueButtonClicked, Ui.Caption("Continue", 48).Padded(Ui.Margin, 0).Tall(Ui.SmallestTarget)))
        .At(Anchors.Centre, 0, 640).PoppingIn(0.35f));
}
