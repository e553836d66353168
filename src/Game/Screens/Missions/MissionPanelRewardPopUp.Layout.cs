namespace Teetotum.Game.Screens;

public sealed partial class MissionPanelRewardPopUp
{
    private static readonly Picture diamondSprite = Art.GemsMedium, goldPackSprite = Art.PackGold, wrenchSprite = Art.ScrapPile;

    private readonly Image rewardImage = Ui.Icon(null, 440), giftBoxImage = Ui.Icon(null, 220);
    private readonly Label rewardCount = Ui.Label(size: 130).Coloured(Palette.Highlight);
    private readonly Label _rewardName = Ui.Label(size: 60);

    /// <summary>Darker than usual, or the rows beneath would be read along with the prize.</summary>
    public MissionPanelRewardPopUp() => DimmedImage.Tint = Palette.Dim with { A = 0.97f };

    protected override Element Layout() => Ui.Screen(
        Ui.Rays(1100).At(Anchors.Centre, 0, -130),
        giftBoxImage.At(Anchors.Centre, 0, -690).PoppingIn(),
        Ui.Ribbon("YOUR GIFT").At(Anchors.Centre, 0, -520).PoppingIn(),
        Ui.Stack(rewardImage.Bobbing()).At(Anchors.Centre, 0, -130).PoppingIn(0.15f),
        Ui.Column(-10, rewardCount, _rewardName).At(Anchors.Centre, 0, 230).PoppingIn(0.25f),
        Ui.Confetti().At(Anchors.Centre, 0, -200),
        Ui.Column(
            20,
            Ui.VideoButton($"GET x{1 + ExtraGrants}", DoubleButtonClicked),
            new SoftButton(ContinueButtonClicked, Ui.Caption("Continue", 48).Padded(Ui.Margin, 0).Tall(Ui.SmallestTarget)))
        .At(Anchors.Centre, 0, 560).PoppingIn(0.35f));
}
