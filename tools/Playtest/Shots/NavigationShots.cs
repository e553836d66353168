namespace Teetotum.Playtesting.Shots;

/// <summary>The tab bar, the settings and the home screen.</summary>
internal static class NavigationShots
{
    public static void Take(Photographer photographer)
    {
        void Shot(Playtest game, string name)
        {
            game.Pass(0.8f);
            photographer.Take(game, name);
        }

        using (var game = Playtest.Start(save => save.AtLevel(7).WithBoard(0, 0)))
        {
            Shot(game, "locked-tabs");
            game.Tap("Rank tab");
            Shot(game, "unlock-info");
            game.Tap("Shop tab");
            UIManager.instance.mainCanvas.Add(Ui.TabScreen("SHOP", new Gradient(Palette.Neutral.Lip, Palette.Ink), Ui.Box(Plates.Inset)));
            Shot(game, "x");
        }
    }
}
