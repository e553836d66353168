namespace Teetotum.Game.Screens;

/// <summary>Tells the player, without hiding the arena, that the fight is on again.</summary>
public sealed class FightTextPanel : Panel<FightTextPanel>
{
    public FightTextPanel() => IsDimmed = false;

    public override void EnablePanel()
    {
        base.EnablePanel();
        SoundManager.instance.AnnouncementSound();
    }

    protected override Element Layout() => Ui.Screen(
        Ui.Stack(Ui.Rays(900), Ui.Icon(Art.Swords, 340), Ui.Sparkles()).At(Anchors.Centre, 0, -410).PoppingIn(delay: 0.1f),
        Ui.Banner("FIGHT!", Palette.Gold).At(Anchors.Centre, 0, -60));
}
