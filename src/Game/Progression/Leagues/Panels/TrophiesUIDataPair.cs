namespace Teetotum.Game.Progression;

/// <summary>One league's place in the strip of trophies.</summary>
internal sealed class TrophiesUIDataPair
{
    public TrophiesUIDataPair(LeagueData.LeagueName name, Action<LeagueData.LeagueName> onChestClick)
    {
        LeagueName = name;
        TrophyIcon = Ui.Icon(Leagues.Pictures.GetTrophySprite(name), 128);

        // The whole cell takes the tap, since the chest alone is a small target.
        ChestButton = Ui.Tappable(() => onChestClick(name), Ui.Screen(ChestIcon)).Filling().Named($"{name} chest").Hidden();
        Cell = Ui.Stack(ActiveIcon, GlowIcon, TrophyIcon, ChestButton).Sized(162, 160);
    }

    public LeagueData.LeagueName LeagueName { get; }

    public Element Cell { get; }

    public Button ChestButton { get; }

    public Image ActiveIcon { get; } = Ui.Box(Plates.PressedSlab(Palette.Neutral)).Filling().Hidden();

    public Image ChestIcon { get; } = Ui.Icon(Art.LeagueChestClosed, 64).At(Anchors.BottomRight, -2, 2);

    public Image TrophyIcon { get; }

    public Image GlowIcon { get; } = Ui.Icon(Art.Glow, 200).Tinted(Palette.Highlight.Faded(0.6f)).Hidden();
}
