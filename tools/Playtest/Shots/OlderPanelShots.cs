/*
 * Adds older panels to a running level one at a time, each in a game of its own, so nothing left
 * open by one shows in the next. Shoot holds the shared steps, and each caller passes the action
 * that brings its screen up and the seconds to let it play.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Playtesting.Shots;

/// <summary>The prototypes and the forerunners of today's screens, each put into a running level by hand.</summary>
internal static class OlderPanelShots
{
    public static void Take(Photographer photographer)
    {
        Shoot(photographer, "meteor", after: 1.4f, game =>
        {
            game.Add(new MeteorSkillMovement());
            game.Type(Key.M);
        });
        Shoot(photographer, "skills", after: 0.6f, game => game.Add(new SkillsPanel()).EnablePanel());
        Shoot(photographer, "video", after: 2.5f, game =>
        {
            // Plays the player's blade sprite at 8 frames a second in place of a film; it is put
            // on a canvas before P is typed.
            var player = new PlayWebmVideo(new Flipbook(UIManager.instance.PlayerBladeSprite, FramesPerSecond: 8));
            game.App.Scenes.Current.Add(Ui.Canvas(Layers.Panels, Ui.Dim(), player));
            game.Type(Key.P);
        });
        Shoot(photographer, "pack", after: 1, ShowPack);
        Shoot(photographer, "pack-cut", after: 1.2f, game =>
        {
            // The same pack as above, but tapped in the middle of the canvas, which cuts it open.
            ShowPack(game);
            game.Tap(game.App.Viewport.Canvas.Centre);
        });
        Shoot(photographer, "chest-test", after: 0.5f, game =>
        {
            // The bonus button is hidden first to keep it out of the picture.
            HUDManager.instance.hudBubbles.HideBonusSpinnerRVButton();
            game.Add(new TestSceneUI { keyBar = KeyBar.instance, chestPanel = ChestPanel.instance });
            game.Pass(0.5f);
            game.Tap("ADD KEY");
        });
        Shoot(photographer, "home", after: 1, game => game.Add(new MainPanel()).EnablePanel());
    }

    private static void ShowPack(Playtest game)
    {
        var panel = game.Add(new CardPackagePanel());
        panel.EnablePanel();
        panel.StartIdlePackAnim(PackManager.PackType.Silver);
    }

    /// <summary>
    /// The game settles for a second before the action runs, and the delay counts from the end of
    /// that action.
    /// </summary>
    private static void Shoot(Photographer photographer, string name, float after, Action<Playtest> open)
    {
        using var game = Playtest.Start(save => save.AtLevel(8).WithSpawnTier(3, paid: 0.6f).WithBoard(3, 4));
        game.Pass(1);
        open(game);
        game.Pass(after);
        photographer.Take(game, name);
    }
}
