/*
 * Shows a row of reward items that is rebuilt on each Open, and hides itself when clicked.
 */
namespace Teetotum.Game.Progression;

/// <summary>Says what a chest holds. It starts hidden, and a tap on it puts it away.</summary>
public sealed class RewardBubble : Button
{
    private static readonly Plate Paper = new(Colour.White, Palette.Caption, 30)
    {
        Outline = Palette.Ink,
        OutlineWidth = Plates.InkWidth,
        Shadow = 6,
    };

    private readonly Element rewardLayout = Ui.Row(4);
    private readonly float _pictureSize;

    public RewardBubble(float pictureSize)
    {
        _pictureSize = pictureSize;
        Clicked += Hide;
        // The second padding grows with the pictures: a size of 70 gives 10.
        this.Holding(Ui.Box(Paper, rewardLayout).Padded(18, pictureSize / 7)).PoppingIn().Hide();
    }

    public void Open(IEnumerable<RewardBase> rewards)
    {
        Hide();
        // Without this, the items of the last opening would stay beside the new ones.
        rewardLayout.DestroyChildren();
        foreach (var reward in rewards)
            rewardLayout.Add(LeagueRewardPopupItem.For(reward, _pictureSize));
        Show();
    }
}
