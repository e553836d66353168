namespace Teetotum.Game.Monetization;

public sealed partial class AdBreak
{
    private readonly Label coinText = Ui.Label("", 96).Coloured(Palette.Highlight);
    private readonly IconFlight coinSpread = Ui.FlyingIcons(Art.Coin);

    /// <summary>A break can interrupt any other panel.</summary>
    protected override int Layer => Layers.Rewards;

    /// <summary>The cup's place from the middle of the canvas. The coins spring from its brim.</summary>
    private const float CupY = -110, BrimY = CupY - 60;

    protected override Element Layout() => Ui.Screen(
        Ui.Stack(Ui.Rays(1100), Ui.Icon(Art.Coffee, 460).Bobbing(12, 0.5f)).At(Anchors.Centre, 0, CupY).PoppingIn(),
        Ui.Ribbon("COFFEE BREAK").At(Anchors.Centre, 0, -530).PoppingIn(),
        Ui.Panel(
            Ui.Caption("A short ad, then this is yours", 46),
            Ui.Inset(Ui.Spacer(), Ui.Amount(Art.Coin, coinText), Ui.Spacer())).At(Anchors.Centre, 0, 430).PoppingIn(0.08f),
        coinSpread.At(Anchors.Centre, 0, BrimY));
}
