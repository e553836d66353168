namespace Teetotum.Game.Battle;

// The coins of a level. Hits pay straight into the wallet; what the level end screen makes of them is paid as it shows it.
public sealed partial class GameManager
{
    /// <summary>What the level pays in all, hits included. 0 until the level end screen sets it.</summary>
    public float currentLvlcoinCount;

    /// <summary>How much of <see cref="currentLvlcoinCount"/> the wallet holds already.</summary>
    private float _levelCoinsInWallet;

    private bool _isCashEarnedDue;

    /// <summary>The wallet's balance.</summary>
    public float coinCount
    {
        get => BalanceManager.instance.GetCoins();
        set => BalanceManager.instance.SetCoins(value);
    }

    /// <summary>The reward of a hit.</summary>
    public void AddMoney(int value)
    {
        coinCount += value;
        Events.RaiseCashEarned(value);
        Hud.hudTop.SetCoinText();
        Hud.actionButtons.SetRVButton();
    }

    public void AddLevelMoney(int value) => currentLvlcoinCount += value;

    /// <summary>
    /// Sets the level's coin total and pays the wallet what it does not hold yet, at once: a bonus that the screen shows must
    /// not wait for the next level, which a kill would never reach.
    /// </summary>
    /// <param name="inWallet">Of the level's coins, those that already reached the wallet, if the level end screen knows.</param>
    public void PayLevelCoins(float total, float? inWallet = null)
    {
        _levelCoinsInWallet = inWallet ?? _levelCoinsInWallet;
        coinCount += total - _levelCoinsInWallet;
        (currentLvlcoinCount, _levelCoinsInWallet) = (total, total);
        Save.WriteSoon();
    }

    /// <summary>The level end screen has paid the level's coins, all of them now in the wallet.</summary>
    public void NoteLevelCoinsPaid(float total) => (currentLvlcoinCount, _levelCoinsInWallet) = (total, total);

    /// <summary>Tells the missions of the level's coins, once. The wallet has had them since the end screen opened.</summary>
    public void AddMoneyInEnd()
    {
        if (!_isCashEarnedDue)
            return;

        _isCashEarnedDue = false;
        Events.RaiseCashEarned(Progress.TempCoinsFloat);
    }
}
