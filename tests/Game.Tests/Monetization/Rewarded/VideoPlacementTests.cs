using Teetotum.Game.Look.Sounds;
using Teetotum.Game.Tests.Foundation;
using Teetotum.Game.Tests.Screens;
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Tests.Monetization;

/// <summary>
/// Every placement of a video, and the coffee break's interstitial: what it pays is the player's once the ad has run its
/// length, and what it does to the game waits for the close. Under the ad nothing moves, however long the player leaves it up.
/// </summary>
public sealed class VideoPlacementTests
{
    private const float SecondsLeftUp = 10;

    public static TheoryData<string> Placements => [.. Cases.Keys];

    /// <param name="Start">A game that is a tap away from the ad.</param>
    /// <param name="Ask">That tap.</param>
    /// <param name="Effect">What the reward does to the game, in a line.</param>
    /// <param name="Done">That line once the ad has closed.</param>
    /// <param name="Logged">The start of the log's line for the reward.</param>
    /// <param name="IsOwnedAtOnce">Whether the reward changes what the player owns before the close.</param>
    /// <param name="Kept">What a kill must keep, if not all that the player owns.</param>
    private sealed record Placement(
        Func<Playtest> Start, Action<Playtest> Ask, Func<Playtest, string> Effect, string Done, string Logged,
        bool IsOwnedAtOnce = true, Func<string>? Kept = null);

    private static Dictionary<string, Placement> Cases { get; } = new()
    {
        ["revive"] = new(ReviveTests.AtTheOffer, game => game.Tap("REVIVE"),
            game => $"{game.Battle.players.Count} tops, fight {game.Battle.fightStartedBool}", "3 tops, fight True",
            "Granted a second chance for 3 tops for the video at revive_spinner.", IsOwnedAtOnce: false),
        ["free spawn"] = new(() => Playtest.Start(save => save.AtLevel(3).WithCoins(0).WithBoard(1)),
            game => game.Tap("FREE"), Tops, "2 tops", "Granted a top of tier 1 for the video at spawn_spinner."),
        ["special offer"] = new(() => Playtest.Start(save => save.AtLevel(4).WithCoins(0).WithSpawnTier(2).WithBoard(7)), game =>
        {
            HUDManager.instance.actionButtons.spawnRVSpecialOffer.EnableButton();
            game.Tap("SPECIAL");
        }, game => $"{Tops(game)}, offer {game.Shows("SPECIAL")}", "2 tops, offer False",
            "Granted a top of tier 6 for the video at special_offer."),
        ["bonus top"] = new(Level(7, 1, 2), game => game.Tap("BONUS"), Tops, "3 tops",
            "Granted a bonus top for the video at bonus_spinner."),
        ["double damage"] = new(Level(7, 1), game => game.Tap("DAMAGE"),
            game => $"badge {HUDManager.instance.hudBubbles.badges[0].Object.IsActive}, bubble {game.Shows("DAMAGE")}",
            "badge True, bubble False", "Granted double damage for the coming fight for the video at twox_multiplier."),
        ["coin multiplier"] = new(AtTheLevelEnd, game => game.Tap("MULTIPLY"),
            _ => UIManager.instance.winPanel.IsOpen ? UIManager.instance.winPanel.endRewards.coins.counter.Text : "a new level",
            "a new level", "Granted 40K coins (40000) and 2 gems more, the level's times 2 for the video at coin_multiplier."),
        ["coffee break"] = new(InAFightWithoutCooldown, _ => AdManagerCustom.instance.ShowIdleAdInterstitial(),
            game => $"{Lines(game, "for the coffee break").Length} coffee breaks", "1 coffee breaks",
            "Granted 225K coins (225000) for the coffee break.", IsOwnedAtOnce: false),
        ["daily offer"] = new(Reached(() => Playtest.StartCollecting(skills: 3), game => game.OpenShop()),
            game => game.Tap(IAPStorePanel.instance.dailyOffersController.dailyOfferItems[1].claimButton),
            game => $"{game.Sounds.Count(clip => clip == Clips.TrevicePurchaseEffect)} purchase sounds", "1 purchase sounds",
            "Granted 6 "),
        ["league"] = new(Reached(() => Playtest.StartInLeague(LeagueName.Bronze, 40), game => game.FightForMedals(win: true)),
            game => game.Tap(game.LeagueLevelEnd.multiplyButton),
            game => $"{game.LeagueLevelEnd.scrollController.scroll.Rows.FirstOrDefault(IsPlayer)?.GetStar} medals",
            "60 medals", "Granted 10 medals in the Bronze league for the video at leagues_multiplier."),
        ["chests"] = new(OutOfKeys, game => game.Tap("+3 KEYS"), game => $"video {game.Shows("+3 KEYS")}", "video False",
            "Granted 3 keys for the video at free_key.",
            Kept: () => $"{Save.Chests.keyCount} keys"),
        ["pack"] = new(Reached(() => Playtest.StartCollecting(skills: 1, [PackManager.PackType.Bronze]), game =>
        {
            game.CutPack();
            game.WaitFor("ONE MORE");
        }), game => game.Tap("ONE MORE"),
            game => $"sealed {game.PackScreen.HoldsSealedPack}, offer {game.Shows("ONE MORE")}", "sealed True, offer False",
            "Granted 1 Gold pack for the video at free_pack."),
        ["mission change"] = new(() => MissionsOpen(save => save.WithMissions(typeof(SpawnSpinnersRVMission),
            typeof(WatchAdsMission)).Daily.currentMissionsSave[0].difficultyIndex = 3),
            game => game.Tap(game.MissionsScreen.missionItems[0].skipButton),
            game => $"shows {game.Shows("KEEP 35 SPINNERS ALIVE")}", "shows True", "Granted a new mission in place of "),
        ["mission gift"] = new(Reached(() => MissionsOpen(save => save.WithMissions(
                typeof(WinBattlesMission), typeof(WatchAdsMission))),
            game =>
            {
                game.FinishMissions(0);
                game.Tap("OPEN");
            }), game => game.Tap("GET x3"), _ => $"gift shown {MissionPanelRewardPopUp.instance.IsOpen}", "gift shown False",
            "Granted 10 gems, 10 gems, the gift again twice for the video at "),
        ["skill"] = new(() => Playtest.Start(save => save.AtLevel(8).WithGems(9).WithSkill(SkillTypes.freeze, cards: 2)),
            game => game.Tap(game.OpenSkillScreen().ItemOf(SkillTypes.freeze).Offer.rwButton),
            game => $"shows {game.Shows("2/3")}", "shows True", "Granted level 2 of freeze for the video at upgrade_ability."),
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Nothing_moves_under_the_ad_and_the_reward_plays_out_once_after_the_close(string placement)
    {
        var place = Cases[placement];
        using var game = place.Start();
        game.App.Log.IsOn = false;
        game.WaitForAds();
        game.Output.GetStringBuilder().Clear();
        place.Ask(game);
        game.WaitUntil(() => game.Ad is not null, "the ad");
        var still = Still(game);
        game.LetAdRunItsLength();
        var shown = Shown(game);
        game.Pass(SecondsLeftUp);
        Assert.Equal((still, shown), (Still(game), Shown(game)));
        Assert.NotEqual(place.Done, place.Effect(game));

        game.Tap(game.Ad!.CloseButton);
        game.WaitUntil(() => place.Effect(game) == place.Done, $"the effect: {place.Done}");
        game.Pass(0.2f);
        Assert.Equal(place.Done, place.Effect(game));
        var logged = Assert.Single(Lines(game, "Granted"), line => line.Contains(" video at ") || line.Contains("coffee"));
        Assert.StartsWith(place.Logged, logged, StringComparison.Ordinal);
        Assert.Equal(1, game.App.Clock.Scale);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_kill_before_the_close_keeps_what_the_ad_paid(string placement)
    {
        var place = Cases[placement];
        using var game = place.Start();
        game.WaitForAds();
        var owned = place.Kept ?? (() => Owned);
        var before = owned();
        place.Ask(game);
        game.LetAdRunItsLength();
        var shown = owned();
        Assert.Equal(place.IsOwnedAtOnce, shown != before);
        var level = Save.Progress.LevelNoInfinity;

        game.Kill();
        game.Restart();

        // What a fight paid before the ad is not the ad's: the fight is fought again from its start.
        if (place.IsOwnedAtOnce)
            Assert.Equal(shown, owned());
        else
            Assert.Equal((level, false), (Save.Progress.LevelNoInfinity, game.Battle.fightStartedBool));
    }

    /// <summary>An interstitial in a video's place pays as it closes, and what it pays plays out in that very frame.</summary>
    [Fact]
    public void An_interstitial_in_place_of_a_video_pays_and_plays_out_as_it_closes()
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithCoins(0).WithBoard(1), new Setup { TestGroup = 2 });
        game.WaitForAds();
        game.Tap("FREE");
        game.LetAdRunItsLength();
        Assert.Equal((1, 1), (Save.Board.Count, game.Battle.players.Count));

        game.Tap(game.Ad!.CloseButton);

        Assert.Equal((2, 2), (Save.Board.Count, game.Battle.players.Count));
        Assert.Single(game.Sent("rewarded_video_replacement"));
    }

    /// <summary>What the player owns, with the kinds of their missions, which a video can change.</summary>
    private static string Owned => $"{Playtest.Owned}, mission kinds {string.Join(' ', Save.Missions.missionSetsSave
        .SelectMany(set => set.currentMissionsSave).Select(mission => $"{mission.missionIndex}/{mission.difficultyIndex}"))}";

    /// <summary>The game's time, the fighters and the open panels, which the grant leaves as they are.</summary>
    private static string Still(Playtest game) => $"{Invariants.Stillness(game)}, panels [{string.Join(", ", game.App.Scenes
        .All<IUIPanel>().Where(panel => panel.ParentRoot.IsShown).Select(panel => panel.GetType().Name))}]";

    /// <summary>Every text, the ad's own included, which stand still once it has run its length and paid.</summary>
    private static string Shown(Playtest game) => string.Join(" | ", game.Texts);

    private static string Tops(Playtest game) => $"{game.Battle.players.Count} tops";

    private static bool IsPlayer(LeaderBoardListItem row) => row.Name == "YOU";

    private static string[] Lines(Playtest game, string text) => [.. game.Output.ToString()
        .Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains(text))];

    private static Func<Playtest> Reached(Func<Playtest> start, Action<Playtest> reach) => () =>
    {
        var game = start();
        reach(game);
        return game;
    };

    private static Func<Playtest> Level(int level, params int[] board) =>
        () => Playtest.Start(save => save.AtLevel(level).WithBoard(board));

    private static Playtest MissionsOpen(Action<GameSaveInfo> edit)
    {
        var game = Playtest.Start(save => edit(save.AtLevel(9).WithBoard(0)));
        game.Tap("Missions tab");
        return game;
    }

    /// <summary>In a fight, with the interstitials' cooldown at nothing, so that an idle player gets one at once.</summary>
    private static Playtest InAFightWithoutCooldown()
    {
        var remote = AdFrequencyExperiment.Everywhere(0).ToString();
        var game = Playtest.Start(save => save.AtLevel(5).WithBoard(3, 3),
            new Setup { Prepare = _ => ConfigManagerTests.Serve(remote) });
        game.WaitForAds();
        game.WaitForRemoteSettings();
        game.Tap("FIGHT!");
        game.Pass(0.5f);
        Save.GrantOutsideTheFight(() => Save.Progress.SpawnCost = 225);
        return game;
    }

    private static Playtest AtTheLevelEnd()
    {
        var game = Playtest.Start(save => save.AtLevel(5).WithBoard(1).WithCoins(100));
        game.WinFight(coins: 40).WaitForLevelEnd();
        return game;
    }

    private static Playtest OutOfKeys()
    {
        var game = Playtest.Start(save => save.AtLevel(12).WithKeys(2, 0).WithBoard(0).WithSpawnTier(0));
        game.WinFight().WaitForChests();
        game.OpenChests(0, 1, 2);
        return game;
    }
}
