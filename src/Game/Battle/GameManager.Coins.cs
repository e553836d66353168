namespace Teetotum.Game.Battle;

// The coins of a level. Hits pay straight into the wallet; the end of the level adds what its screen made of them.
public sealed partial class GameManager
{
    /// <summary>What the level pays in all, hits included. 0 until the level end screen sets it.</summary>
    public float currentLvlcoinCount;

    /// <summary>The balance when the level end screen opened, until the level has been paid.</summary>
    private float? _coinsAtLevelEnd;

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

    /// <summary>Pays an ended level once, on top of whatever reached the wallet while its screen was open.</summary>
    public void AddMoneyInEnd()
    {
        if (_coinsAtLevelEnd is not { } counted)
            return;

        _coinsAtLevelEnd = null;
        Events.RaiseCashEarned(Progress.TempCoinsFloat);
        coinCount = currentLvlcoinCount + Progress.TempCoinsFloat + (coinCount - counted);
    }
}
