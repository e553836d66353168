/*
 * Adds panels and small objects straight to a running level, opens them by code and pictures them.
 * Each of the three scenarios starts its own game from an edited save and disposes of it on
 * return, so none depends on another. Within a scenario the order counts, as each step carries on
 * from the screen that the step before it left.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Playtesting.Shots;

/// <summary>The screens that no button leads to, each put into a running level by hand.</summary>
internal static class DormantShots
{
    public static void Take(Photographer photographer)
    {
        RestorePrompt(photographer);
        HoldToBuild(photographer);
        Oddments(photographer);
    }

    private static void RestorePrompt(Photographer photographer)
    {
        using var game = Playtest.Start(save =>
            save.AtLevel(4).WithCoins(1250).WithGems(48).With(progress => progress.SpawnBlade = 6));
        // The save is written first, and its record is then handed over as the progress waiting to
        // be restored. That is in place before the prompt opens.
        GameSaveManager.instance.WriteNow();
        CloudSaveManager.instance.gameSaveWaitingForRestoreProgress = Save.Record;
        game.Add(new RestoreProgressCanvas()).EnablePanel();
        Shoot(photographer, game, "restore-prompt");
        game.Tap("RESTORE");
        Shoot(photographer, game, "restoring");
    }

    private static void HoldToBuild(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithScrap(500).With(progress => progress.SpawnBlade = 3));
        PvPManager.instance.EarnSkinRewards();
        game.Add(new ScrapUpgradeStartPanel()).EnablePanel();
        Shoot(photographer, game, "build-banner");
        game.Pass(2.5f);
        game.Add(new SpinnerScrapUpgradeManager()).Open();
        // The pointer stays down from here until Release, through the picture at 1.8 seconds and
        // until CONTINUE appears. Letting go sooner would cut short the hold that the button asks
        // for.
        game.Press(game.Tappable("HOLD TO BUILD")!.Centre);
        Shoot(photographer, game, "building", after: 1.8f);
        game.WaitFor("CONTINUE");
        game.Release();
        Shoot(photographer, game, "built", after: 0.5f);
        game.Tap("CONTINUE");
        Shoot(photographer, game, "home-after-building", after: 2);
    }

    private static void Oddments(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithBoard(1, 2));
        var ads = game.Add(new FakeAdProvider());
        // Both kinds of ad are enabled and loaded here, before either is shown below.
        foreach (var type in (AdType[])[AdType.Banner, AdType.RewardedVideo])
        {
            ads.SetAdTypeEnabled(type, true);
            ads.LoadAd(type);
        }

        game.Add(new ScrapPiece(game.Battle.players[0]));
        var hand = game.Add(new MoveHand());
        var card = new UpgradeBlades { NewBlades = UIManager.instance.PlayerBladeSprite };
        game.App.Scenes.Current.Add(Ui.Canvas(Layers.Panels, Ui.Stack(card).At(Anchors.Top, 0, 380)));
        game.MoveTo(game.Cell(1));
        game.Pass(0.2f);
        ads.ShowAd(AdType.Banner, "", null, null);
        Shoot(photographer, game, "small-pieces");
        // The hand goes before the second picture, which is of the ad alone.
        hand.Object.Destroy();
        ads.ShowAd(AdType.RewardedVideo, "double_coins", null, null);
        Shoot(photographer, game, "test-ad");
    }

    /// <summary>
    /// Lets the game run for the given seconds before the picture, so a panel opened just before
    /// has time to come in.
    /// </summary>
    private static void Shoot(Photographer photographer, Playtest game, string name, float after = 0.8f)
    {
        game.Pass(after);
        photographer.Take(game, name);
    }
}
