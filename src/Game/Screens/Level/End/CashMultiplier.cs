namespace Teetotum.Game.Screens;

/// <summary>A needle that swings over a dial until the player claims the factor under it, at the price of a video.</summary>
/// <param name="screen">The level end screen that it is part of.</param>
public sealed partial class CashMultiplier(LevelEndScript screen) : Component
{
    public const string Placement = "coin_multiplier";

    private const string CountId = "MultiplierReward";
    private const float DegreesPerSecond = 270;
    private const float CountSeconds = 0.2f;
    private const float FinalCountSeconds = 1;

    private Tween? _swing;

    public int endOfLevelScoreMultiplier { get; set; } = 1;

    /// <summary>The factor under the needle.</summary>
    public int scoreMultiplier { get; private set; } = 1;

    /// <summary>The coins that the factor applies to.</summary>
    public float score { get; set; }

    /// <summary>The gems that the factor applies to.</summary>
    public float gems { get; set; }

    public string endStatus => screen.win ? "win" : "lose";

    public void ShowCashMultiplier() => StartAnchorRotation();

    public void StartAnchorRotation()
    {
        const float Reach = LevelEndRules.NeedleReach;
        score *= endOfLevelScoreMultiplier;
        _swing = this.Animate(Reach, -Reach, 2 * Reach / DegreesPerSecond, MultiplierArrowAnchorRot).Eased(Ease.InSine).Yoyo();
    }

    /// <summary>Stops the needle for a claim, if there is a video to pay for it.</summary>
    public bool CheckIfMultiplierIsAvaliable()
    {
        Analytics.Send.CoinMultiplierRVClicked(scoreMultiplier, endStatus);
        Analytics.Send.RVClick(Placement);
        if (!TarvelSDK.Monetization.IsRewardedVideoAvailable)
            return false;

        SetButtonsInteractable(false);
        _swing?.Kill();
        SoundManager.instance.CashMultiplierSound();
        return true;
    }

    /// <returns>The level's coins, multiplied: the wallet holds them from here on.</returns>
    public float RewardedShowedForMultiplier()
    {
        GameEventsManager.instance.RaiseCoinMultiplierUsed(1);
        var multiplied = GameManager.instance.currentLvlcoinCount * scoreMultiplier;
        GameManager.instance.PayLevelCoins(multiplied);
        Analytics.Send.CoinMultiplierCoinEarned(scoreMultiplier, Extension.FloatToIntWithOverflowHandling(multiplied));
        return multiplied;
    }

    /// <summary>Counts up to what the video paid, once the player can see it.</summary>
    public void CountUpMultiplied(float multiplied)
    {
        var FinalRewardCashTxt = screen.endRewards.coins.counter;
        this.Animate(score * scoreMultiplier, multiplied, FinalCountSeconds, FinalRewardCashTxt.WriteCoins).WithId(CountId);
    }

    /// <summary>The needle stays where it stopped, so a second claim is for the same factor.</summary>
    public void CashMultiplierVideoFailed() => SetButtonsInteractable(true);

    public void SetButtonsInteractable(bool isInteractable) =>
        coinMultiplierButton.IsInteractable = noThanksButton.IsInteractable = isInteractable;

    protected override void OnStart() => StartAnchorRotation();

    /// <param name="angle">In degrees to the left of upright.</param>
    private void MultiplierArrowAnchorRot(float angle)
    {
        arrowAnchor.Angle = -angle;
        if (LevelEndRules.FactorAt(angle) is { } factor && factor != scoreMultiplier)
            CountTo(factor);
    }

    private void CountTo(int factor)
    {
        Tween.KillAll(CountId);
        this.Animate(score * scoreMultiplier, score * factor, CountSeconds, coinToMultiplyTxt.WriteCoins).WithId(CountId);
        this.Animate(gems * scoreMultiplier, gems * factor, CountSeconds, WriteGems).WithId(CountId);
        scoreMultiplier = factor;

        void WriteGems(float count) => gemsToMultiplyTxt.WriteCount(MathF.Round(count));
    }
}
