/*
 * Shows what a gift box holds in a bubble that grows from its bottom edge and shrinks back to
 * nothing. SetReward picks one of three ready-made entries by the reward's type, hides the others
 * and writes the amount into it. OpenToolTip and CloseToolTip only scale the bubble, so the
 * content has to be set separately through SetReward.
 */
namespace Teetotum.Game.Screens;

/// <summary>The bubble over a gift box that tells what is in it.</summary>
public sealed class MissionGiftBoxToolBar : Component
{
    private const float Seconds = 0.3f;

    private static readonly Plate Bubble =
        new(Colour.White, Palette.Caption, 28) { Outline = Palette.Ink, OutlineWidth = Plates.InkWidth };

    /// <summary>
    /// Starts at scale 0, so nothing is seen until OpenToolTip runs.
    /// </summary>
    private readonly Element _bubble = Ui.Box(Bubble).Sized(190, 84).Pivoted(Anchors.Bottom).Scaled(0);

    /// <summary>By <see cref="Reward"/>.</summary>
    private readonly MissionGiftBoxToolBarReward[] rewards = [new(Art.Gem), new(Art.PackGold), new(Art.Scrap)];

    /// <summary>
    /// The values are indexes into the rewards array, so a new kind needs an entry at the same
    /// place there.
    /// </summary>
    private enum Reward
    {
        gem = 0,
        pack = 1,
        scrap = 2,
    }

    /// <summary>
    /// A reward of none of the three types, or null, shows the gem entry and writes no count.
    /// </summary>
    public void SetReward(BaseMissionReward reward)
    {
        DisableAllRewards();
        if (reward is MissionRewardScrapMultiplier)
            Show(Reward.scrap).SetRewardTimer((int)reward.quantity);
        else if (reward is MissionRewardGoldPack)
            Show(Reward.pack).SetRewardCount((int)reward.quantity);
        else if (reward is MissionRewardGem)
            Show(Reward.gem).SetRewardCount((int)reward.quantity);
        else
            Show(Reward.gem);
    }

    public void OpenToolTip() => ScaleTo(1);

    /// <summary>Eased the other way round, since an overshoot past nothing would show the bubble upside down.</summary>
    public void CloseToolTip() => ScaleTo(0).Eased(Ease.InCubic);

    protected override Element Build() => _bubble.Holding([.. rewards]);

    private void DisableAllRewards()
    {
        foreach (var entry in rewards)
            entry.Object.Hide();
    }

    private MissionGiftBoxToolBarReward Show(Reward kind)
    {
        var entry = rewards[(int)kind];
        entry.Object.Show();
        return entry;
    }

    /// <summary>
    /// Running tweens are stopped first, so a close that follows a quick open does not fight it
    /// over the scale. The easing set here is the one for opening; CloseToolTip sets its own on the
    /// returned tween.
    /// </summary>
    private Tween ScaleTo(float scale)
    {
        _bubble.KillTweens();
        return _bubble.ScaleTo(scale, Seconds).Eased(Ease.OutBack);
    }
}

/// <summary>One kind of reward in the bubble.</summary>
internal sealed class MissionGiftBoxToolBarReward(Picture rewardIcon) : Component
{
    private readonly Label rewardCount = Ui.Label(size: 40).Coloured(Palette.Highlight);
    /// <summary>
    /// Holds whole minutes, since SetRewardTimer divides integers: 150 seconds reads "2m".
    /// </summary>
    private readonly Label ribbonText = Ui.Label(size: Ui.SmallestText);
    private readonly Image ribbon = Ui.Box(Plates.Bead(Palette.Offer)).Sized(84, 48).Hidden();

    public void SetRewardCount(int count) => rewardCount.Text = Extension.FormatFloatWithPrefix(count, false, true);

    /// <param name="time">The seconds for which scrap counts double.</param>
    public void SetRewardTimer(int time)
    {
        (rewardCount.Text, ribbonText.Text) = ("x2", $"{time / TimeSpan.SecondsPerMinute}m");
        // Stays hidden on entries that only get SetRewardCount, so gems and packs have no ribbon.
        ribbon.Show();
    }

    protected override Element Build() => Ui.Screen(
        Ui.Row(8, Ui.Icon(rewardIcon, 60), rewardCount), ribbon.Holding(ribbonText).At(Anchors.Right, 56, 0));
}
