/*
 * Keeps the top bar in step with the wallet. The Set methods write a balance at once, while the
 * Animate and scrap methods let it count there, and a new write or count on the same item stops
 * the one before. The wallet is only read here, so callers must know whether a reward is already
 * in it: coin and gem counts expect that it is, the in-game scrap count that it is not. The ways
 * to the shop follow CanOpenShop.
 */
namespace Teetotum.Game.Screens;

/// <summary>The top bar: the avatar, the three balances, and the time left of double scrap.</summary>
public sealed partial class HUDTop : Component
{
    private const string CountUpId = "CoinAnim";
    private const float CountUpSeconds = 1;
    private const float ScrapCountSeconds = 0.3f;

    /// <summary>How long dropped scrap takes to fly to its counter.</summary>
    private const float ScrapFlightSeconds = 0.7f;

    public DuelAvatar playerAvatar => AvatarButton.duelAvatar;

    public Label coinLabel => _coins.Label;

    public Label gemLabel => _gems.Label;

    public Label scrapLabel => _scrap.Label;

    public Image coinImage => _coins.Icon;

    public Image gemImage => _gems.Icon;

    public Image scrapImage => _scrap.Icon;

    private static BalanceManager Wallet => BalanceManager.instance;

    /// <summary>
    /// Goes through HUDManager.instance, so it can be used only once that exists.
    /// </summary>
    private static Navigator Tabs => HUDManager.instance.hudBottom.navigator;

    /// <summary>Without the tab bar there would be no way back from the shop.</summary>
    private static bool CanOpenShop =>
        GameManager.instanceOrNull is { fightStartedBool: false, fightEndedBool: false }
        && Tabs.parentObject.IsShown && !Tabs.shopTab.menuButton.CheckIfLocked();

    public void InitializeUI()
    {
        SetBalance();
        SetDuelAvatarNotification();
        CollectionButton.Refresh();
        AvatarHolder.IsShown = !AvatarButton.CheckIfLocked();
        // A locked avatar is hidden and gets no setup.
        if (AvatarHolder.IsShown)
            playerAvatar.SetUpAvatar(Save.Player);
    }

    /// <summary>
    /// Only turns the mark on, for an unlocked avatar whose tutorial has not been shown. It does
    /// not clear one.
    /// </summary>
    public void SetDuelAvatarNotification()
    {
        if (!AvatarButton.CheckIfLocked() && Save.Progress.UserCustomizationTutorialShowed == 0)
            playerAvatar.SetNotificationIndicator(true);
    }

    public void SetBalance()
    {
        SetGemText();
        SetCoinText();
        SetScrapText();
    }

    public void SetCoinText() => _coins.Write(Wallet.GetCoins());

    public void SetGemText() => _gems.Write(Wallet.GetGems());

    public void SetScrapText() => _scrap.Write(Wallet.GetScraps());

    public void DisplayAllBalanceItems()
    {
        _coins.Object.Show();
        _gems.Object.Show();
        _scrap.Object.Show();
    }

    public void HideCoinItem() => _coins.Object.Hide();

    public void HideGemItem() => _gems.Object.Hide();

    public void HideScrapItem() => _scrap.Object.Hide();

    /// <summary>Counts up over a reward that the wallet already holds.</summary>
    public void AnimateCoinText(float reward, float delay) => CountUp(_coins, Wallet.GetCoins(), reward, delay);

    /// <inheritdoc cref="AnimateCoinText"/>
    public void AnimateGemText(int reward, float delay) => CountUp(_gems, Wallet.GetGems(), reward, delay);

    /// <summary>Counts up to the balance plus this level's scrap, which the wallet does not hold yet.</summary>
    public void UpdateScrapTextInGame(int startScrapCount) =>
        _scrap.Count(startScrapCount, Wallet.GetScraps() + ScrapManager.instance.levelTotalSpinnerScrapCount, ScrapCountSeconds)
            .Delayed(ScrapFlightSeconds).WithId("ScrapGain");

    /// <summary>
    /// Starts from what the wallet holds at the call. Called after the spending is booked, it would
    /// start at the target and show no movement.
    /// </summary>
    public void ScrapTextToATarget(int target) =>
        _scrap.Count(Wallet.GetScraps(), target, ScrapCountSeconds).WithId("ScrapSpend");

    /// <summary>
    /// Does not count down by itself: the caller passes each new value and ends with DisableTimer.
    /// </summary>
    public void SetTimer(int remainingSeconds)
    {
        _timerItem.Show();
        scrapTimer.Text = Extension.ConvertSecondsToMMSS(remainingSeconds);
    }

    public void DisableTimer() => _timerItem.Hide();

    public void AddBalanceButtonPressed()
    {
        // Asked again at the press, since the buttons were last updated in OnUpdate and things may
        // have changed since.
        if (CanOpenShop)
            Tabs.ButtonClicked(Tabs.shopTab);
    }

    protected override void OnUpdate()
    {
        // The answer hangs on the fight, the tab bar and the shop's lock together, so it is read
        // anew at each update.
        foreach (var button in _addButtons)
            button.IsShown = CanOpenShop;
    }

    /// <summary>
    /// With a balance of 500 and a reward of 120 the label drops to 380 at once, waits out the
    /// delay and then counts to 500. A reward of 0 writes the balance right away, without delay or
    /// tween.
    /// </summary>
    private static void CountUp(BalanceItem item, float balance, float reward, float delay)
    {
        if (reward == 0)
            item.Write(balance);
        else
            item.Count(balance - reward, balance, CountUpSeconds).Delayed(delay).WithId(CountUpId);
    }
}
