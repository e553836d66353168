namespace Teetotum.Game.Progression;

/// <summary>
/// The wallet. Its balances live in the save record, and every change has the record written at the end of the frame.
/// Spending never refuses: it stops at zero, so callers check the price. Gaining stops where a loaded save would be brought
/// back to, so no grant, however large, turns a balance over, and what the wallet shows is what the next start finds.
/// </summary>
public sealed partial class BalanceManager : LastingSingleton<BalanceManager>
{
    public enum CurrencyType
    {
        Coins = 0,
        Gems = 1,
        Medals = 2,
    }

    public Signal CoinValueChanged { get; } = new();

    public Signal GemValueChanged { get; } = new();

    public Signal ScrapValueChanged { get; } = new();

    public Picture coinSprite => Art.Coin;

    public Picture gemSprite => Art.Gem;

    public Picture scrapSprite => Art.Scrap;

    /// <summary>The wallet is there before the first level is.</summary>
    private static HUDTop? TopBar => HUDManager.instanceOrNull?.hudTop;

    public Picture? GetCurrencySprite(CurrencyType currency) => currency switch
    {
        CurrencyType.Coins => coinSprite,
        CurrencyType.Gems => gemSprite,
        CurrencyType.Medals => scrapSprite,
        _ => null,
    };

    /// <summary>In thousands of the coins that the player sees.</summary>
    public float GetCoins() => Save.Progress.TotalCoinsFloat;

    public void SetCoins(float amount)
    {
        Save.Progress.TotalCoinsFloat = amount;
        Save.WriteSoon();
        CoinValueChanged.Raise();
    }

    public void GainCoins(float amount, bool setCoinText)
    {
        Save.Progress.TotalCoinsFloat = Sum(Save.Progress.TotalCoinsFloat, amount);
        Save.WriteSoon();
        if (setCoinText)
            TopBar?.SetCoinText();
        CoinValueChanged.Raise();
    }

    public void SpendCoins(float amount) => SetCoins(Math.Max(GetCoins() - amount, 0));

    public int GetGems() => Save.Progress.TreviceTotalGems;

    public void SetGems(int amount)
    {
        Save.Progress.TreviceTotalGems = amount;
        Save.WriteSoon();
        GemValueChanged.Raise();
    }

    public void GainGems(int amount, bool setGemText)
    {
        Save.Progress.TreviceTotalGems = Sum(Save.Progress.TreviceTotalGems, amount, floor: 0);
        Save.WriteSoon();
        if (setGemText)
            TopBar?.SetGemText();
        GemValueChanged.Raise();
    }

    public void SpendGems(int amount) => GainGems(-Math.Min(amount, GetGems()), setGemText: true);

    public int GetScraps() => Save.Progress.TotalScraps;

    public void SetScraps(int amount)
    {
        Save.Progress.TotalScraps = amount;
        Save.WriteSoon();
        ScrapValueChanged.Raise();
    }

    public void GainScraps(int amount) => SetScraps(Sum(GetScraps(), amount, floor: 0));

    public void SpendScraps(int amount) => SetScraps(Math.Max(GetScraps() - amount, 0));

    public int GetMedals() => Save.Progress.TotalMedals;

    /// <summary>A lost fight gains a negative amount, which can take the balance below zero.</summary>
    public void GainMedals(int amount)
    {
        GameEventsManager.instance.RaiseMedalsGained(amount);
        Save.Progress.TotalMedals = Sum(Save.Progress.TotalMedals, amount, floor: -SaveRepairs.MaxCount);
        Save.WriteSoon();
        Analytics.Send.MedalsGained(amount, LeagueLayerController.GetCurrenLeagueName().ToString());
    }

    public void LoseMedals(int amount)
    {
        Save.Progress.TotalMedals = Math.Max(GetMedals() - amount, 0);
        Save.WriteSoon();
    }

    /// <param name="floor">Only medals go below zero: lost fights take them there.</param>
    private static int Sum(int balance, int amount, int floor) =>
        (int)Math.Clamp((long)balance + amount, floor, SaveRepairs.MaxCount);

    private static float Sum(float balance, float amount)
    {
        var sum = balance + amount;
        return float.IsNaN(sum) ? balance : Math.Clamp(sum, 0, SaveRepairs.MaxAmount);
    }
}
