namespace Teetotum.Game.Monetization;

/// <summary>Warns of the idle interstitial, and shows the coins that it will pay: the price of one spinner.</summary>
public sealed partial class AdBreak : Panel<AdBreak>
{
    public override void EnablePanel()
    {
        base.EnablePanel();
        SetPanel();
    }

    private void SetPanel()
    {
        coinText.Text = "+" + Extension.FormatFloatWithPrefix(Save.Progress.SpawnCost, true, true);
        CoinSpread();
    }

    private void CoinSpread()
    {
        coinSpread.Target = HUDManager.instance.hudTop.coinImage;
        coinSpread.Play();
        SoundManager.instance.TrevicePurchaseSound();
    }
}
