namespace Teetotum.Game.Progression;

/// <summary>What the leagues keep from one level to the next, and the way into their screens.</summary>
public sealed partial class LeagueManager : LastingSingleton<LeagueManager>
{
    /// <summary>
    /// The medals won or lost in the last fight, until the leaderboard credits them in the next level. The record keeps them,
    /// so that a restart in between still credits them.
    /// </summary>
    public int cachedMedals
    {
        get => Save.Record.cachedMedals;
        set => Save.Record.cachedMedals = value;
    }

    /// <summary>A reward bubble is about to open, so the others close.</summary>
    public Signal OnLeaderboardRankRewardButtonClicked { get; } = new();

    private static LeagueData.LeagueName League => LeagueLayerController.GetCurrentLeagueIndex;

    private static LeaguesCanvasController Screens => LeaguesCanvasController.instance;

    public bool ShouldEnableLeagueLevelEndPanel(int levelOffset) =>
        cachedMedals != 0 && Save.Progress.LevelNoInfinity >= MenuLevels.Rank + levelOffset;

    public void EnableLeagueLevelEndPanel() => Screens.leagueLevelEndPanel.InitializeAndOpenPanel(cachedMedals);

    public void EnableLeagueHomePanel() => Screens.leagueHomePanel.OpenPanel();

    public void DisableLeagueHomePanel() => Screens.leagueHomePanel.ClosePanel();

    /// <summary>Packs are only queued.</summary>
    public void AddRewards(List<RewardBase> rewards)
    {
        rewards.ForEach(AddReward);
        Ledger.Granted(Ledger.Of(rewards), $"a place in the {League} league");
    }

    /// <summary>In a development build the space key replays the leaderboard's move.</summary>
    protected override void OnUpdate()
    {
        if (App.Options.IsDevelopmentBuild && App.Input.WentDown(Key.Space) && !App.Input.IsTyping
            && LeagueLayerController.Instance is { IsUnlocked: true })
        {
            EnableLeagueLevelEndPanel();
        }
    }

    private static void AddReward(RewardBase reward)
    {
        var league = League.ToString();
        switch (reward)
        {
            case RewardBase.CurrencyReward { currencyType: BalanceManager.CurrencyType.Coins }:
                BalanceManager.instance.GainCoins(reward.count, setCoinText: true);
                Analytics.Send.CoinGainedFromLeague(reward.count, league);
                break;
            case RewardBase.CurrencyReward { currencyType: BalanceManager.CurrencyType.Gems }:
                Analytics.Send.DiamondGainedFromLeague(reward.count, league);
                BalanceManager.instance.GainGems(reward.count, setGemText: true);
                break;
            case RewardBase.PackReward pack:
                PackManager.instance.AddCardToOpenToQueue(pack.ToPacks(CollectedCardsPanel.CollectedCardsPanelTypes.none));
                Analytics.Send.PackGainedFromLeague(pack.rewardPackType, league, pack.count);
                break;
        }
    }
}
