/*
 * Tests the challenge list: progress, claims, skips by video, growth after completion and storage
 * across a restart. xUnit builds a new instance for each test, so the constructor gives each one a
 * fresh game and an open panel through `Open`. Progress enters through `CheckLevelProgression` or
 * the game clock, and the tests compare the rows in `_list` with the challenges in `_asset`. A
 * challenge counts progress only while it has a row.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Game.Tests.Dormant;

public sealed class ChallengeTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start(save => save.AtLevel(4));
    private DataAsset<Challenge> _asset = null!;
    private NewChallengeHandler _list = null!;

    public ChallengeTests() => Open();

    private static float Coins => Save.Progress.TotalCoinsFloat;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_claim_pays_the_rows_own_prize_and_the_grown_challenge_outlasts_a_restart()
    {
        Assert.Equal([170, 50, 230, 170], _list.Items.Select(row => row.Prize));
        // The boss challenge has no row yet, so this progress is dropped; when its row appears
        // after the claim, it offers nothing to claim.
        _list.CheckLevelProgression(ChallengeType.KillBoss, 1);
        Assert.False(_list.NotificationImg.IsShown);
        _list.CheckLevelProgression(ChallengeType.Kill, 2);
        _list.CheckLevelProgression(ChallengeType.Merge, 4);
        Assert.True(_list.NotificationImg.IsShown);
        _list.LoadChallenges();
        var before = Coins;

        _game.Tap("CLAIM");

        // The payment of 50 is the prize of the merge row, the second one, not that of the first
        // row.
        Assert.Equal(before + 50, Coins);
        Assert.Equal(["coin_inflow missions MERGE SPINNERS ONCE earned = 50"], _game.Sent("coin_inflow missions"));
        Assert.Contains(MissionPanel.instance.Object.Tree(), part => part is IconFlight { IsActive: true, IsPlaying: true });
        Assert.Equal(("KILL 1 BOSS", 210), (_list.Items[3].MissionDescription, _list.Items[3].Prize));
        Assert.False(_list.NotificationImg.IsShown || _game.Shows("CLAIM"));

        _game.Restart();
        Open();
        // The two kills out of three survive the restart, as does the merge goal raised to 7.
        Assert.True(_game.Shows("2/3"));
        Assert.Equal("Merge 7 Spinners", Of(ChallengeType.Merge).MissionDescription);
    }

    [Fact]
    public void A_skip_pays_only_after_its_video_which_counts_as_watched()
    {
        var before = Coins;
        _game.WaitForAds();
        _game.Tap(_list.Items[0].SkipButton);
        _game.CloseAdEarly();
        // Closing the video early neither pays nor raises the kill goal from 3.
        Assert.Equal((before, 3), (Coins, Of(ChallengeType.Kill).Quantity));

        _game.WaitForAds();
        _game.Tap(_list.Items[0].SkipButton);
        _game.WatchAd();
        _game.WaitFor("KILL 1 BOSS");
        // A full video pays the row's 170, doubles the kill goal to 6 and also advances the
        // challenge for watching videos.
        Assert.Equal((before + 170, 6, 1), (Coins, Of(ChallengeType.Kill).Quantity, Of(ChallengeType.Watch).ProgressQuantity));
        Assert.Single(_game.Sent("coin_inflow missions KILL 3 SPINNERS skipped"));
    }

    [Fact]
    public void Every_challenge_comes_round_again_harder_and_richer()
    {
        foreach (var type in Enum.GetValues<ChallengeType>())
            _list.CompleteLevel(_list.Items.Single(row => row.Type == type));

        Assert.Equal([6, 7, 3, 3, 2, 3, 6000, 2, 20000, 420], _asset.Value.Challenges.Select(challenge => challenge.Quantity));
        Assert.Equal(
            [30, 30, 40, 40, 60, 50, 100, 90, 100, 150], Enumerable.Range(0, 10).Select(_list.GetInitialRewardValuesForMissions));
        Assert.Equal(("KILL 6 SPINNERS", 180), (_list.Items[0].MissionDescription, _list.Items[0].Prize));
        Assert.Equal("Play Game for 7 Minutes", Of(ChallengeType.PlayTime).MissionDescription);
    }

    [Fact]
    public void Play_time_ticks_only_on_a_row_and_a_streak_breaks()
    {
        // Play time has no row at first, so these two seconds must not count.
        _game.Pass(2);
        Assert.Equal(0, Of(ChallengeType.PlayTime).ProgressQuantity);

        // Locking the other types leaves rows for play time and streak alone.
        foreach (var challenge in _asset.Value.Challenges)
            challenge.Lock = challenge.Type is not (ChallengeType.PlayTime or ChallengeType.Streak);
        _list.LoadChallenges();
        _list.CheckLevelProgression(ChallengeType.Streak, 1);
        _game.Pass(3);
        Assert.Equal((3, 1), (Of(ChallengeType.PlayTime).ProgressQuantity, Of(ChallengeType.Streak).ProgressQuantity));
        // A quantity of 0 resets the streak instead of adding nothing.
        _list.CheckLevelProgression(ChallengeType.Streak, 0);
        Assert.Equal(0, Of(ChallengeType.Streak).ProgressQuantity);
    }

    /// <summary>
    /// The entries are a missing challenge, a type one past the last of the ten, and a goal of
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Type":10,"Quantity":1}""")]
    [InlineData("""{"Type":0,"Quantity":0}""")]
    public void A_stored_challenge_that_cannot_be_played_is_refused(string entry) =>
        Assert.False(_asset.TryOverwrite($$"""{"Challenges":[{{entry}}]}"""));

    /// <summary>
    /// Works because the asset keeps its challenges in the order of the enum values.
    /// </summary>
    private ChallengeInfo Of(ChallengeType type) => _asset.Value.Challenges[(int)type];

    private void Open()
    {
        // After a restart this builds a new asset, and the persister is added before the handler
        // so that stored progress is in place when the rows are made.
        _asset = Challenge.CreateAsset();
        _game.Add(new PersistableSO { persisterName = "challenges", objectsToPersist = [_asset] });
        _list = _game.Add(new NewChallengeHandler(_asset));
        _list.EnablePanel();
        _game.Pass(0.5f);
    }
}
