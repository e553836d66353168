/*
 * Lays out a calendar cell and turns its reward type and quantity into words, a picture and a HUD
 * counter. Build puts the parts together once, with the amount and day already written.
 * SetRewardItem later supplies the picture and shows or hides the frame and the claimed marks,
 * which ClaimReward also brings up through ShowClaimed.
 */
namespace Teetotum.Game.Progression;

public sealed partial class DailyRewardItem
{
    private const float StampSeconds = 0.35f;
    private const float IconSize = 164;
    private const float HeaderHeight = 56;

    private static readonly Plate Spent = new(Palette.Panel.Lip.Faded(0.82f), 36);

    private readonly Image _spent = Ui.Box(Spent).Filling();
    private readonly Image clearedIcon = Ui.Icon(Art.Check, 140);
    private readonly Element selectedFrame = Ui.Screen();
    private readonly Image _icon = Ui.Icon(null, IconSize);

    public Element Card => (Element)Object;

    /// <summary>The reward in words.</summary>
    public string Description => itemType switch
    {
        DailyRewardItemType.coins => $"{Amount} coins",
        DailyRewardItemType.upgrade => "Spawn a stronger spinner",
        DailyRewardItemType.gems => $"{Amount} gems",
        DailyRewardItemType.scrapMultiplier => $"Double scrap for {Minutes}",
        DailyRewardItemType.goldPack => $"Gold Pack {Amount}",
        _ => "",
    };

    /// <summary>
    /// The quantity is in seconds here, so 900 reads "15 min".
    /// </summary>
    private string Minutes => $"{quantity / TimeSpan.SecondsPerMinute:0} min";

    private string Amount => itemType switch
    {
        DailyRewardItemType.coins => Extension.FormatFloatWithPrefix(quantity, shouldBeMultiplied: true),
        DailyRewardItemType.upgrade => "SPAWN TIER +1",
        DailyRewardItemType.gems => $"{(int)quantity}",
        DailyRewardItemType.scrapMultiplier => $"x2 for {Minutes}",
        DailyRewardItemType.goldPack => $"x{PackCount}",
        _ => "",
    };

    /// <summary>
    /// Read again at each SetRewardItem, because the upgrade's picture depends on the saved spawn
    /// tier. It shows the tier after the current one, capped at the last: with 10 tiers, index 9
    /// stays 9.
    /// </summary>
    private Picture? Picture => itemType switch
    {
        DailyRewardItemType.coins => Art.CoinPile,
        DailyRewardItemType.upgrade => Tops.Picture(Math.Min(Save.Progress.SpawnBlade + 1, Tiers.Count - 1)),
        DailyRewardItemType.gems => Art.GemsSmall,
        DailyRewardItemType.scrapMultiplier => Art.ScrapPile,
        DailyRewardItemType.goldPack => Art.PackGold,
        _ => null,
    };

    /// <summary>
    /// Where the shower of icons heads on a claim. Upgrades and gold packs have no counter in the
    /// HUD, so they give null.
    /// </summary>
    private Image? Counter => itemType switch
    {
        DailyRewardItemType.coins => HUDManager.instance.hudTop.coinImage,
        DailyRewardItemType.gems => HUDManager.instance.hudTop.gemImage,
        DailyRewardItemType.scrapMultiplier => HUDManager.instance.hudTop.scrapImage,
        _ => null,
    };

    private bool IsGrand => itemType == DailyRewardItemType.upgrade;

    /// <summary>
    /// The order of the children is the order of the layers. The _spent cover comes after the icon
    /// and the amount and so dims them, while the day label and the check mark follow it and stay
    /// bright.
    /// </summary>
    protected override Element Build() => Ui.Box(Plates.Card(IsGrand ? Palette.Offer : Palette.Neutral),
        selectedFrame.Holding(Ui.Box(Plates.CardRim).Filling(-8).Pulsing(1.015f), Ui.Box(Plates.Card(Palette.Gold)).Filling()),
        Ui.Rays(IsGrand ? 360 : 280, Colour.White),
        IsGrand ? UpgradeIcon() : _icon,
        Ui.Label(Amount, 48).FillingWidth(18).Tall(HeaderHeight).At(Anchors.Bottom, 0, -22),
        _spent,
        Ui.Box(Plates.Pill, Ui.Label($"Day {day}", 36)).Sized(170, HeaderHeight - 6).At(Anchors.Top, 0, 14),
        clearedIcon);

    private Element UpgradeIcon() => Ui.Row(50, Arrow(), _icon.Sized(210), Arrow());

    private static Image Arrow() => Ui.Icon(Art.ArrowUp, 100).Bobbing(12, 0.6f);

    private void ShowClaimed(bool isClaimed) => clearedIcon.IsShown = _spent.IsShown = isClaimed;
}
