/*
 * Arranges the home panel and keeps its changing labels as fields, which stay empty until
 * EnablePanel and ShowNextTier fill them. All of it hangs under panelParent, so that
 * NewBattleButtonClicked can fade the whole panel through one element and EnablePanel can restore
 * it the same way.
 */
namespace Teetotum.Game.Dormant;

public sealed partial class MainPanel
{
    private readonly Element panelParent = Ui.Screen();
    private readonly DuelAvatar _avatar = new(140);
    private readonly Label playerLevel = Ui.Label("", 72);
    private readonly Label _tier = Ui.Title().Coloured(Palette.Highlight);
    private readonly Label _health = Ui.Label("", 60);
    private readonly Label _attack = Ui.Label("", 60);

    protected override Element Layout() => panelParent.Holding(
        Ui.Box(Plates.Panel, Ui.Row(28, _avatar, Ui.Caption("Level", 56), playerLevel).Shifted(0, -Plates.LipHeight / 2))
            .Padded(36, 30).At(Anchors.Centre, 0, -690).PoppingIn(),
        _tier.At(Anchors.Centre, 0, 290).PoppingIn(0.1f),
        Ui.Row(30, Ui.Stat(Art.Health, "Health", _health), Ui.Stat(Art.Damage, "Damage", _attack))
            .At(Anchors.Centre, 0, 455).PoppingIn(0.15f),
        Ui.Button("NEW BATTLE", Palette.Gold, NewBattleButtonClicked).Sized(560, 170).Sounding(ClickSounds.StartButton)
            .At(Anchors.Bottom, 0, -210));
}
