namespace Teetotum.Game.Progression;

public sealed partial class DailyRewardItem
{
    private const float StampSeconds = 0.35f;
    private const float ClaimedOpacity = 0.4f;
    private const float IconSize = 160;

    private readonly Image clearedIcon = Ui.Icon(Art.Check, 140);
    private readonly Image selectedFrame = Ui.Box(Plates.Slab(Palette.Gold)).Filling(-6);
    private readonly Image _icon = Ui.Icon(null, IconSize);
    private Element _prize = null!;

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

    private Picture? Picture => itemType switch
    {
        DailyRewardItemType.coins => Art.CoinPile,
        DailyRewardItemType.upgrade => Tops.Picture(Math.Min(Save.Progress.SpawnBlade + 1, Tiers.Count - 1)),
        DailyRewardItemType.gems => Art.GemsSmall,
        DailyRewardItemType.scrapMultiplier => Art.ScrapPile,
        DailyRewardItemType.goldPack => Art.PackGold,
        _ => null,
    };

    private Image? Counter => itemType switch
    {
        DailyRewardItemType.coins => HUDManager.instance.hudTop.coinImage,
        DailyRewardItemType.gems => HUDManager.instance.hudTop.gemImage,
        DailyRewardItemType.scrapMultiplier => HUDManager.instance.hudTop.scrapImage,
        _ => null,
    };

    protected override Element Build() => Ui.Box(Plates.Inset,
        selectedFrame.Holding(Ui.Rays(340, Colour.White)),
        Ui.Label($"Day {day}", 40).At(Anchors.Top, 0, 10),
        _prize = Ui.Stack(
            itemType == DailyRewardItemType.upgrade ? UpgradeIcon() : _icon,
            Ui.Label(Amount, 48).FillingWidth(14).At(Anchors.Bottom, 0, -16)).Filling(),
        clearedIcon);

    private Element UpgradeIcon() => Ui.Stack(Ui.Rays(300), Ui.Row(10, Arrow(), _icon.Sized(190), Arrow()));

    private static Image Arrow() => Ui.Icon(Art.ArrowUp, 100).Bobbing(12, 0.6f);

    private void ShowClaimed(bool isClaimed)
    {
        clearedIcon.IsShown = isClaimed;
        _prize.Opacity = isClaimed ? ClaimedOpacity : 1;
    }
}
