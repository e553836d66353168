/*
 * Opens screens and tutorial masks over a running game and checks that the pointer cannot reach
 * the board behind them. Each check is made in two ways: a grid of points over the window is asked
 * whether it reaches the board, and real presses on tops must not lift them. The windows are
 * resized along the way, because a cover that fits one shape may leave gaps in another. A last
 * test shows that the same presses do lift tops when nothing covers them.
 */
namespace Teetotum.Game.Tests.Battle;

/// <summary>Only the shapes of the interface keep the pointer from the board, so any gap would let it through.</summary>
public sealed class BoardGateTests
{
    /// <summary>
    /// The shape the interface is laid out for, one much wider and one much taller.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (1920, 800), (400, 1400)];

    /// <summary>
    /// Each entry opens its screen only when called, since the instances belong to a game that must
    /// be running first. The keys double as the names of the test cases.
    /// </summary>
    private static readonly Dictionary<string, Func<IUIPanel>> Screens = new()
    {
        ["missions"] = () => Tab(bar => bar.missionsTab, MissionPanel.instance),
        ["shop"] = () => Tab(bar => bar.shopTab, IAPStorePanel.instance),
        ["skills"] = () => Tab(bar => bar.skillsTab, SkillSelectionPanel.instance),
        ["rank"] = () => Tab(bar => bar.rankTab, LeagueLayerPanel.instance),
        ["collection"] = () => Opened(CollectionScript.instance),
        ["profile"] = () => Opened(CollectionAvatarPanel.instance),
        ["settings"] = () => Opened(SettingPanel.instance),
        ["new tier"] = () => Opened(UnlockBladeScript.instance),
        ["boss"] = () => Opened(UIManager.instance.bossLevelAnnouncement),
        ["hard level"] = () => Opened(UIManager.instance.hardLevelAnnouncement),
        ["showcase"] = () =>
        {
            // This screen is opened through its manager, and only then is its panel handed back.
            SpinnerUpgradeManager.instance.InitializeSpinnerUpgradeSetup();
            return SpinnerUpgradeUI.instance;
        },
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void A_screen_covers_the_whole_window_from_its_first_tick_to_its_last(string name)
    {
        using var game = FullBoard();
        // Waits in every case, though the shop is just one of the screens.
        game.WaitUntil(() => IAPStoreManager.instance.IsInitialized, "the shop to be ready");
        var screen = Screens[name]();
        // Checked before any tick, so the screen must be up as soon as it is opened.
        Assert.True(screen.ParentRoot.IsShown);

        // Long enough for an announcement to play its exit.
        for (var moment = 0; moment < 30 && screen.ParentRoot.IsShown; moment++, game.Pass(0.15f))
        {
            // The window and the pressed top change from moment to moment. Up to 30 moments of
            // 0.15 s cover at least 4.5 s, and a screen that closes by itself ends the loop early.
            Resize(game, Windows[moment % Windows.Length]);
            Assert.DoesNotContain(Everywhere(game), game.ReachesBoard);
            var top = game.Battle.players[moment % game.Battle.players.Count];
            Assert.False(PicksThrough(game, screen.ParentRoot, top), $"the top on cell {top.gridIndex} was picked");
        }
    }

    [Theory]
    [InlineData("fight")]
    [InlineData("spawn")]
    [InlineData("tab")]
    public void The_hole_of_a_tutorial_mask_lets_no_press_through_to_the_board(string lesson)
    {
        using var game = lesson == "tab" ? FullBoard() : Playtest.Start(save => save.AtLevel(lesson == "fight" ? 1 : 2));
        var overlay = TutorialCanvas.instance;
        var mask = lesson == "fight" ? overlay.fightButtonMask : lesson == "spawn" ? overlay.spawnButtonMask : overlay.maskCanvas;
        // The tab lesson has to be started by hand, while the masks of the other two come up in a
        // game begun at level 1 or 2.
        if (lesson == "tab")
            TutorialManager.instance.EnableIAPTutorial(HUDManager.instance.hudBottom.navigator.shopTab);
        game.WaitUntil(() => mask.IsShown, "the mask");
        if (lesson == "fight")
            Assert.True(overlay.fightHand.IsShown);

        foreach (var window in Windows)
        {
            Resize(game, window);
            game.Tick();
            Assert.DoesNotContain(Everywhere(game), game.ReachesBoard);
            Assert.All(game.Battle.players, top => Assert.False(PicksThrough(game, mask, top)));
        }
    }

    /// <summary>
    /// Guards the other tests: if presses never lifted a top at all, they would pass without
    /// proving anything.
    /// </summary>
    [Fact]
    public void With_no_screen_open_every_top_can_be_picked_in_any_window()
    {
        using var game = FullBoard();
        foreach (var window in Windows)
        {
            Resize(game, window);
            game.Tick();
            Assert.All(game.Battle.players, top => Assert.True(CanPick(game, top)));
        }
    }

    /// <summary>
    /// Fills the board with tiers 1 to 15, no two alike, so a top that is pressed and let go finds
    /// no equal to merge with.
    /// </summary>
    private static Playtest FullBoard() =>
        Playtest.Start(save => save.AtLevel(14).WithSpawnTier(1).WithBoard([.. Enumerable.Range(1, 15)]));

    private static void Resize(Playtest game, (int Width, int Height) window) =>
        game.App.Viewport.Resize(window.Width, window.Height);

    private static bool CanPick(Playtest game, PlayerSpinner top)
    {
        game.Press(game.Cell(top.gridIndex));
        // Read before the release, which puts the top down again.
        var isLifted = top.Spin.IsLifted;
        game.Release();
        return isLifted;
    }

    /// <summary>
    /// Presses on a top through the real pointer and lets go where no button is, so that the press cannot close the screen.
    /// </summary>
    private static bool PicksThrough(Playtest game, Element cover, PlayerSpinner top)
    {
        game.Press(game.Cell(top.gridIndex));
        // A lift counts only while the cover is still shown, because once a screen has gone the
        // board may be picked again.
        var picked = top.Spin.IsLifted && cover.IsShown;
        game.App.Input.QueueRelease(InputState.Nowhere);
        // Handles the release now, so that the next press starts with an empty hand.
        game.Tick();
        return picked;
    }

    private static IEnumerable<Vector2> Everywhere(Playtest game)
    {
        const int Steps = 24;
        var window = game.App.Viewport.Window;
        // Takes the centres of 24 by 24 equal parts, 576 points, none of them on the window's
        // edge. They start from the window's own corner, as a wide window begins left of the
        // canvas's zero.
        return from column in Enumerable.Range(0, Steps)
               from row in Enumerable.Range(0, Steps)
               select window.TopLeft + window.Size * new Vector2(column + 0.5f, row + 0.5f) / Steps;
    }

    private static IUIPanel Opened(IUIPanel panel)
    {
        panel.EnablePanel();
        return panel;
    }

    /// <summary>
    /// Goes through the navigator's click handler, so the bar itself opens the screen. The second
    /// argument opens nothing; it is returned for the caller to watch.
    /// </summary>
    private static IUIPanel Tab(Func<Navigator, NavigatorTab> tab, IUIPanel screen)
    {
        var bar = HUDManager.instance.hudBottom.navigator;
        bar.ButtonClicked(tab(bar));
        return screen;
    }
}
