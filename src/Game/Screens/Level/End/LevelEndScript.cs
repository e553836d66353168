namespace Teetotum.Game.Screens;

/// <summary>
/// The screen after a fight; a level has one for the win and one for the loss. The rewards are settled as it opens and the
/// counting is only for show, so the player can leave at any moment without losing anything.
/// </summary>
public sealed partial class LevelEndScript : Panel<LevelEndScript>
{
    internal const int GemsForWin = 1;
    internal const int GemsForBoss = 3;
    internal const int MedalsForWin = 10;
    internal const int MedalsForLoss = -3;

    private const float CountDelay = 0.2f;
    private const float CountSeconds = 0.6f;
    private const float MedalCountDelay = 0.5f;
    private const float ScrapFlightDelay = 0.5f;
    private const float ScrapFlightSeconds = 1;

    /// <summary>The gems of the last payment.</summary>
    private int gemGains;

    public LevelEndScript(bool win)
    {
        this.win = win;
        cashMultiplier = new CashMultiplier(this);
    }

    public bool win { get; }

    public CashMultiplier cashMultiplier { get; }

    public bool isBossLevel { get; set; }

    public int endOfLevelScoreMultiplier { get; set; } = 1;

    public override void EnablePanel()
    {
        base.EnablePanel();
        InitializePanel();
        UIManager.instance.settingsButton.Hide();
        var hud = HUDManager.instance.hudTop;
        hud.HideCoinItem();
        hud.HideGemItem();
        hud.HideScrapItem();
    }

    public override void DisablePanel()
    {
        base.DisablePanel();
        UIManager.instance.settingsButton.Show();
        HUDManager.instance.hudTop.DisplayAllBalanceItems();
    }

    public void SetLevelCompletionBonus(int multiplier)
    {
        endRewards.gems.EnableMultiplier(multiplier);
        endRewards.coins.EnableMultiplier(multiplier);
    }

    public int GetGemReward() => !win ? 0 : isBossLevel ? GemsForBoss : GemsForWin;

    public int GetMedalReward() => win ? MedalsForWin : MedalsForLoss;

    /// <summary>Pays gems beyond the level's own, such as those of the multiplier.</summary>
    public void GemGain(int count) => PayGems(count);

    public static void ScrapsGain(bool isLevelWon)
    {
        if (isLevelWon)
            BalanceManager.instance.GainScraps(ScrapManager.instance.levelTotalSpinnerScrapCount);
    }

    /// <summary>There are two, so neither registers as the only one. The <see cref="UIManager"/> holds them.</summary>
    protected override void OnCreate() { }

    /// <summary>Everything is paid here, in one frame, and written at its end. The screen counts up what it paid.</summary>
    private void InitializePanel()
    {
        LevelProgressionUI.instance.Object.Hide();
        SetBossAnnouncement();
        SetWaysOut();

        var due = Save.Record.unpaidLevelEnd ?? DueAtLevelEnd();
        var earned = Save.Progress.TotalCoinsFloat - Save.Progress.TempCoinsFloat;
        (cashMultiplier.score, cashMultiplier.gems, gemGains) = (earned, due.gems, due.gems);
        Analytics.Send.LevelEndCoinEarned(earned, win ? "win" : "loss");
        var tierTarget = BuysTier(due) ? ScrapManager.instance.GetTargetSpinnerUpgradePercentage(due.scrap) : (float?)null;
        if (tierTarget is not null)
            levelEndSpinnerProgressionFillBar.SetFillBar();
        GameManager.instance.NoteLevelCoinsPaid(Settle(due));
        CountRewardsUp(due);
        ShowMedals(due.medals);
        if (tierTarget is { } target)
            ShowTierProgress(target);
    }

    private void SetBossAnnouncement()
    {
        var wins = win ? LevelEndRules.BossCountdown(Save.Progress.LevelNoInfinity) : null;
        subPannel.IsShown = wins is not null;
        if (wins == 1)
            (bossFightTxt.Text, bossFightTxt.FontSize) = ("BOSS FIGHT COMING UP!", 50);
        else if (wins is not null)
            bossFightTxt.Text = $"BOSS FIGHT IN  <size=60>{wins}</size>  WINS!";
    }

    private void CountRewardsUp(LevelEndSaveInfo due)
    {
        var (gems, scraps, coins) = (endRewards.gems, endRewards.scraps, endRewards.coins);
        scraps.doubleReward.IsShown = BalanceManager.instance.IsTwoXScrapsEnabled();
        if (!win)
            scraps.EnableCrossImage();

        this.Count(0, due.gems, CountSeconds, count => gems.counter.WriteCount(count))
            .Delayed(CountDelay).WithId("GemReward");
        this.Count(0, due.scrap, CountSeconds, count => scraps.counter.WriteCount(count))
            .Delayed(2 * CountDelay).WithId("ScrapReward");
        this.Animate(0, GameManager.instance.currentLvlcoinCount, CountSeconds, coins.counter.WriteCoins)
            .Delayed(3 * CountDelay).WithId("CoinReward");
    }

    /// <summary>Medals are not paid here: the leaderboard credits them as the next level opens.</summary>
    private void ShowMedals(int medals)
    {
        if (!LeagueManager.instance.ShouldEnableLeagueLevelEndPanel(1))
            return;

        endRewards.medals.Object.Show();
        this.Count(0, medals, CountSeconds, count => endRewards.medals.counter.Text = $"{count}")
            .Delayed(MedalCountDelay).WithId("MedalReward");
    }

    private void ShowTierProgress(float target)
    {
        levelEndSpinnerProgressionFillBar.Object.Show();
        Run(ProgressionFillBarAnimations(target));
    }

    private IEnumerator<Wait> ProgressionFillBarAnimations(float target)
    {
        yield return Wait.Seconds(ScrapFlightDelay);
        scrapSpread.Centre = endRewards.scraps.rewardIcon.Centre;
        scrapSpread.Target = levelEndSpinnerProgressionFillBar.ScrapIcon;
        scrapSpread.Play();
        yield return Wait.Seconds(ScrapFlightSeconds);
        levelEndSpinnerProgressionFillBar.AnimateFillBar(target);
    }
}
