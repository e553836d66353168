/*
 * Fills the rows of an InfiniteScroll on request and keeps the player's rank and stars.
 * InitScrollPool comes first, then InitScroll with a league's data, then StartScrollMove with the
 * new result. That call either counts the stars up in place or, after a delay, hands the journey
 * to the scroll. Both ways end in ScrollMoveFinished, and OnFillItem reads the shared rank and
 * moving flag to decide which row is the player's.
 */
using static Teetotum.Game.Progression.LeaderBoardListItem;

namespace Teetotum.Game.Progression;

/// <summary>
/// A leaderboard: says who stands in which row of its list, and moves the player. Bot i is always in row i + 1, unless the player
/// has that row.
/// </summary>
public sealed partial class ScrollController : Component
{
    /// <summary>The rows that have a chest. A player below them sees the podium in a header instead.</summary>
    public const int topRankItemCount = 10;

    private const string PlayerName = "YOU";

    // A count without a move ticks for longer the more medals it counts.
    private const float TickDelay = 1;
    private const float FewMedals = 3, ManyMedals = 10, FewMedalsSeconds = 0.33f, ManyMedalsSeconds = 1;

    private static readonly ScrollMoveData scrollMoveData = new();

    private LeagueData _leagueData = new();
    private int _currentPlayerStar;
    /// <summary>
    /// Counted from 1, while row and bot indexes count from 0.
    /// </summary>
    private int _currentPlayerRank;
    /// <summary>
    /// While true, OnFillItem treats no row as the player's, so the rows on the way show bots.
    /// </summary>
    private bool _isMoving;

    public ScrollController() => scroll = new InfiniteScroll(OnFillItem);

    /// <summary>With the player's new rank. It comes at once when the rank does not change.</summary>
    public event Action<int>? ScrollMoveFinished;

    public InfiniteScroll scroll { get; }

    /// <summary>Builds every row that the list will ever need. Later calls do nothing.</summary>
    public void InitScrollPool()
    {
        // Guards the subscription below as well: added twice, it would report each finished move
        // twice.
        if (topRankingItems.Count > 0)
            return;

        BuildHeader();
        scroll.InitPool();
        scroll.ScrollMoveFinished += OnScrollMoveFinished;
    }

    public void InitScroll(LeagueData data, int playerStar)
    {
        // Comes before the new data, or a Move still waiting out its delay could wake and apply an
        // old target to the new league.
        StopScroll();
        (_leagueData, _isMoving) = (data, false);
        (_currentPlayerStar, _currentPlayerRank) = (playerStar, data.GetPlayerRank(playerStar));
        RefreshScroll();
    }

    public void RefreshScroll()
    {
        UpdateTopRankingView();
        scroll.InitData(_leagueData.totalUserCount);
        scroll.UpdatePosition(_currentPlayerRank);
        scroll.InitMoveItem(_currentPlayerRank);
    }

    public void StartScrollMove(int targetRank, int targetStar, float delay, bool levelEnd)
    {
        if (scroll.isMovingToTarget)
            return;

        // Puts the board back to the old rank and stars, which are the starting point of the move
        // or count.
        RefreshScroll();
        if (targetRank == _currentPlayerRank)
            CountInPlace(targetStar, delay, levelEnd);
        else
            Run(Move(Math.Clamp(targetRank, 1, _leagueData.totalUserCount), targetStar, delay));
    }

    public void OnFillItem(int index, LeaderBoardListItem row)
    {
        // With the player at rank 5, the row at index 4 is the player's.
        var isPlayer = index + 1 == _currentPlayerRank && !_isMoving;
        if (KindOf(index, isPlayer) is var kind && kind != row.GetItemType)
        {
            // The row's kind is fixed, so the list is asked for one of the right kind, and this
            // row is left unwritten.
            scroll.UpdateItemType(index + 1, kind, fillItem: true);
            return;
        }

        Write(index, row, isPlayer);
        // With the header up, indexes 0 to 9 show their empty slots, and index 10 is the first
        // visible row.
        row.SetVisibleState(index >= topRankItemCount || !scroll.Header.IsShown);
    }

    /// <summary>
    /// Needs an entry for the index. Write asks for indexes 0 to 9, so a league must list rewards
    /// for its first ten ranks.
    /// </summary>
    public IReadOnlyList<RewardBase> GetUserRewards(int index) => _leagueData.topRankRewards[index].rewards;

    public void UpdateTopRankingView()
    {
        // At rank 10 the player is among the chest rows and the header is hidden; at rank 11 it
        // shows.
        scroll.Header.IsShown = _currentPlayerRank > topRankItemCount;
        foreach (var (index, row) in topRankingItems.Index())
            Write(index, row, isPlayer: false);
    }

    /// <summary>
    /// Both halves are needed: the first ends a Move that still waits here, the second the scroll's
    /// own movement.
    /// </summary>
    public void StopScroll()
    {
        StopRoutines();
        scroll.StopScroll();
    }

    public void DisableMoveItem() => scroll.DisableMoveItem();

    public Element GetPlayerStarTransform() => scroll.GetPlayerStarTransform();

    private static ItemType KindOf(int index, bool isPlayer) => index switch
    {
        0 => isPlayer ? ItemType.GoldPlayer : ItemType.GoldBot,
        1 => isPlayer ? ItemType.BronzePlayer : ItemType.BronzeBot,
        2 => isPlayer ? ItemType.SilverPlayer : ItemType.SilverBot,
        _ => isPlayer ? ItemType.RegularPlayer : ItemType.RegularBot,
    };

    private void Write(int index, LeaderBoardListItem row, bool isPlayer)
    {
        row.SetRank(index + 1);
        row.SetName(isPlayer ? PlayerName : NameGenerator.GetName(index));
        // Bots do not shift to make room. With the player at rank 5, bot 4 is not shown and bot 5
        // stays at rank 6.
        row.SetStarCount(isPlayer ? _currentPlayerStar : _leagueData.GetFinalStars(index));
        if (index < topRankItemCount)
            row.SetUserReward(GetUserRewards(index));
        else
            row.DisableReward();
    }

    private IEnumerator<Wait> Move(int targetRank, int targetStar, float delay)
    {
        yield return Wait.Seconds(delay);
        // Kept aside because the next step overwrites the rank with the target. Until the delay is
        // over, rows are still filled with the old standing.
        var startRank = _currentPlayerRank;
        (_isMoving, _currentPlayerRank, _currentPlayerStar) = (true, targetRank, targetStar);
        // Judges the header by the target rank, so it appears or goes as the journey starts, not
        // as it ends.
        UpdateTopRankingView();
        scroll.MoveTargetIndex(startRank, targetRank, targetStar, scrollMoveData);
    }

    private void CountInPlace(int targetStar, float delay, bool levelEnd)
    {
        // Listeners hear of the unchanged rank before the star count begins.
        ScrollMoveFinished?.Invoke(_currentPlayerRank);
        scroll.UpdatePlayerItemStarCount(_currentPlayerRank, targetStar, delay, useAnim: levelEnd);
        _currentPlayerStar = targetStar;
        scroll.MoveItemsToLimitedLayout(_currentPlayerRank);
        DisableMoveItem();
        if (!levelEnd)
            return;

        // Lost medals are negative, and only the size of the change sets how long the ticking
        // lasts.
        var medals = Math.Abs(LeagueManager.instance.cachedMedals);
        var seconds = Extension.ReMap(medals, FewMedals, ManyMedals, FewMedalsSeconds, ManyMedalsSeconds);
        scroll.Run(scroll.SoundLoop(TickDelay, seconds, scrollMoveData.soundCurve, playerHasMoved: false));
    }

    /// <summary>
    /// The flag and rank are settled before the event, so a listener that refreshes the board finds
    /// the player's row in place.
    /// </summary>
    private void OnScrollMoveFinished(int rank)
    {
        Log.Info($"OnScrollMoveFinished {rank}");
        (_isMoving, _currentPlayerRank) = (false, rank);
        ScrollMoveFinished?.Invoke(rank);
    }
}
