/*
 * Draws a reward's picture and amount, and can double the amount on show or shake the picture. For
 * creates a tile and fills it through SetRewardData, which also stores the plain number that
 * MultiplyAmount works on.
 */
namespace Teetotum.Game.Progression;

/// <summary>The tile of one reward: its picture over its amount.</summary>
/// <param name="size">Of the picture.</param>
public sealed class LeagueRewardPopupItem(float size) : Component
{
    private const float ShakeDegrees = 30, ShakeOutSeconds = 0.2f, ShakeBackSeconds = 0.6f;

    private readonly Image rewardImage = Ui.Icon(null, size);
    private int _currentAmount;

    /// <summary>
    /// A third of the picture's size, but at least 34: a size of 150 gives 50, and 90 gives 34.
    /// </summary>
    public Label RewardAmountText { get; } = Ui.Label("", MathF.Max(size / 3, 34));

    /// <summary>
    /// Null for other kinds of reward, which leaves the tile without a picture.
    /// </summary>
    public static Picture? GetRewardSprite(RewardBase reward) => reward switch
    {
        RewardBase.CurrencyReward currency => BalanceManager.instance.GetCurrencySprite(currency.currencyType),
        RewardBase.PackReward pack => PackManager.instance.GetPackSpriteWithOutline(pack.rewardPackType),
        _ => null,
    };

    public static LeagueRewardPopupItem For(RewardBase reward, float size)
    {
        var item = new LeagueRewardPopupItem(size);
        item.SetRewardData(GetRewardSprite(reward), reward.count, reward);
        return item;
    }

    public void SetRewardData(Picture? picture, int amount, RewardBase reward)
    {
        var isCoins = reward.AsCurrency?.currencyType == BalanceManager.CurrencyType.Coins;
        rewardImage.Picture = picture;
        // Only rewards that are not currency, such as packs, get the "x" before the number.
        RewardAmountText.Text = (reward.IsCurrency ? "" : "x") + Extension.FormatFloatWithPrefix(amount, isCoins, true);
        _currentAmount = amount;
    }

    /// <summary>
    /// Leaves _currentAmount alone, so the time shown here is not what MultiplyAmount would double.
    /// </summary>
    public void SetSecondRewardData(Picture? picture, float seconds) =>
        (rewardImage.Picture, RewardAmountText.Text) = (picture, GenericHelper.FormatSeconds(seconds));

    /// <summary>
    /// Changes only what the tile shows; the reward itself is neither altered nor granted here. Two
    /// calls turn 5 into 20.
    /// </summary>
    public void MultiplyAmount()
    {
        _currentAmount *= 2;
        RewardAmountText.Text = $"{_currentAmount}";
        Shake();
    }

    /// <summary>
    /// Ends at a tilt of 0, so the picture is upright again after 0.8 seconds.
    /// </summary>
    public void Shake() => rewardImage.Sequence()
        .Then(rewardImage.TiltTo(ShakeDegrees, ShakeOutSeconds).Eased(Ease.Linear))
        .Then(rewardImage.TiltTo(0, ShakeBackSeconds).Eased(Ease.OutBounce));

    /// <summary>
    /// For a size of 100 the tile is 140 by 135, which leaves 35 below the picture for the amount.
    /// </summary>
    protected override Element Build() =>
        Ui.Stack(rewardImage.At(Anchors.Top), RewardAmountText.Wide(size * 1.4f).At(Anchors.Bottom))
            .Sized(size * 1.4f, size * 1.35f);
}
