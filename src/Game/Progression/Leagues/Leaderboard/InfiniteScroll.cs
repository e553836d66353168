using static Teetotum.Game.Progression.LeaderBoardListItem;

namespace Teetotum.Game.Progression;

/// <summary>A long list of which only the rows in sight exist. Each kind of row has a pool.</summary>
/// <param name="fill">Writes a row, given its index from 0.</param>
public sealed partial class InfiniteScroll(Action<int, LeaderBoardListItem> fill) : Component
{
    internal const float ItemSpacing = 12;
    private const float Padding = 20;
    private const float Cell = Height + ItemSpacing;

    /// <summary>How far below the list's top the player's row rests, where the list's ends allow.</summary>
    private const float FocusDepth = 4.75f * Cell;

    /// <summary>How many rows the player can scroll to on either side of their own.</summary>
    private const int Reach = 7;

    private const int PooledPlainRows = 30, PooledOtherRows = 3;

    private readonly Dictionary<ItemType, Stack<LeaderBoardListItem>> boardItemPool = [];

    /// <summary>By index.</summary>
    private readonly Dictionary<int, LeaderBoardListItem> _views = [];

    private readonly ScrollView _view = Ui.Scroll(new Element());
    private int _count;

    /// <summary>The indexes that the content spans, and those of them that have a view.</summary>
    private (int First, int Last) _span, _inSight;

    private float _topRoom;

    /// <summary>Lies over the top of the list, which leaves room for it while it is shown.</summary>
    public Element Header { get; } = Ui.Stack().FillingWidth().At(Anchors.Top).Blocking().Hidden();

    /// <summary>The rows in sight, from the top.</summary>
    public IEnumerable<LeaderBoardListItem> Rows => _views.OrderBy(view => view.Key).Select(view => view.Value);

    public void InitPool()
    {
        foreach (var kind in Enum.GetValues<ItemType>())
        {
            var size = kind == ItemType.RegularBot ? PooledPlainRows : PooledOtherRows;
            boardItemPool[kind] = new(Enumerable.Range(0, size).Select(_ => new LeaderBoardListItem(kind)));
            foreach (var row in boardItemPool[kind])
                _view.Content.Add(row.GetRect.Hidden());
        }
    }

    /// <summary>Lays the whole list out afresh. It cannot be dragged until <see cref="MoveItemsToLimitedLayout"/>.</summary>
    public void InitData(int total)
    {
        _count = total;
        _vacatedIndex = null;
        _view.IsInteractable = false;
        ReleaseAll();
        Span(0, total - 1, topRoom: 0);
    }

    public void UpdatePosition(int playerRank) => ScrollTo(ScrollFor(playerRank));

    /// <summary>Cuts the list down to the player's neighbours, and lets it be dragged.</summary>
    public void MoveItemsToLimitedLayout(int playerRank)
    {
        var index = playerRank - 1;
        _view.EnsureLaidOut();
        Span(Math.Max(index - Reach, 0), Math.Min(index + Reach, _count - 1), Header.IsShown ? Header.Frame.Height : 0);
        UpdatePosition(playerRank);
        _view.IsInteractable = true;
    }

    /// <summary>Swaps the view of a rank for one of another kind. Unless it is filled, the new one is invisible.</summary>
    public void UpdateItemType(int rank, ItemType kind, bool fillItem)
    {
        var index = rank - 1;
        if (!_views.TryGetValue(index, out var old) || old.GetItemType == kind)
            return;

        Release(index);
        var row = Take(index, kind);
        if (fillItem)
            fill(index, row);
        else
            row.SetVisibleState(false);
    }

    protected override Element Build() => Ui.Screen(_view.Filling(), Header, moveItem.GetRect.Hidden());

    protected override void OnLateUpdate()
    {
        if (_count > 0)
            Recycle();
    }

    private float TopOf(int index) => _topRoom + Padding + (index - _span.First) * Cell;

    private int IndexAt(float depth) =>
        Math.Clamp(_span.First + (int)((depth - TopOf(_span.First)) / Cell), _span.First, _span.Last);

    private float ScrollFor(int rank) => Math.Clamp(TopOf(rank - 1) - FocusDepth, 0, _view.MaxScroll);

    private void Span(int first, int last, float topRoom)
    {
        (_span, _topRoom) = ((first, last), topRoom);
        _view.Content.Tall(TopOf(last) + Height + Padding);
        foreach (var (index, row) in _views)
            row.GetRect.Shifted(0, TopOf(index));
    }

    private void ScrollTo(float scroll)
    {
        _view.JumpTo(scroll);
        Recycle();
    }

    private void Recycle()
    {
        var before = _inSight;
        _inSight = (IndexAt(_view.Scroll), IndexAt(_view.Scroll + _view.Frame.Height));
        for (var index = before.First; index <= before.Last; index++)
        {
            if (index < _inSight.First || index > _inSight.Last)
                Release(index);
        }

        for (var index = _inSight.First; index <= _inSight.Last; index++)
        {
            if (_views.ContainsKey(index))
                continue;

            var row = Take(index, ItemType.RegularBot);
            if (index == _vacatedIndex)
                row.SetVisibleState(false);
            else
                fill(index, row);
        }
    }

    private LeaderBoardListItem Take(int index, ItemType kind)
    {
        var row = _views[index] = boardItemPool[kind].Pop();
        row.SetRank(index + 1);
        row.GetRect.Shifted(0, TopOf(index)).Show();
        return row;
    }

    private void Release(int index)
    {
        if (!_views.Remove(index, out var row))
            return;

        row.GetRect.Hide();
        boardItemPool[row.GetItemType].Push(row);
    }

    private void ReleaseAll()
    {
        for (var index = _inSight.First; index <= _inSight.Last; index++)
            Release(index);
    }
}
