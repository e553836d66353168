/*
 * Builds the board's frame and the podium header above the list. InitScrollPool calls BuildHeader
 * once, and UpdateTopRankingView later fills the rows that it left in topRankingItems.
 */
namespace Teetotum.Game.Progression;

public sealed partial class ScrollController
{
    private const float HeaderRowHeight = 108;
    private const float FrameWidth = Plates.InkWidth;

    private static readonly Plate Well = new(Palette.Panel.Lip, 44) { Outline = Palette.Ink, OutlineWidth = FrameWidth };

    /// <summary>
    /// The position in this list is the bot's index. A list that is not empty also tells
    /// InitScrollPool that its work is done.
    /// </summary>
    private readonly List<LeaderBoardListItem> topRankingItems = [];

    protected override Element Build() => Ui.Box(Well, Ui.Stack(scroll).Filling(FrameWidth)).Filling();

    private void BuildHeader()
    {
        for (var index = 0; index < LeagueData.PodiumSize; index++)
        {
            // Bot kinds will do: the header shows only when the player ranks below the chest rows.
            topRankingItems.Add(new LeaderBoardListItem(KindOf(index, isPlayer: false)));
            topRankingItems[index].SetHeight(HeaderRowHeight);
        }

        scroll.Header.Add(Ui.Box(Plates.Panel, Ui.Column(6, [.. topRankingItems]).Shifted(0, -Plates.LipHeight / 3))
            .Padded(0, 26).FillingWidth(-FrameWidth).Shifted(0, -FrameWidth));
    }
}
