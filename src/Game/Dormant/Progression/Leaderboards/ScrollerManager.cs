namespace Teetotum.Game.Dormant;

/// <summary>One row of a <see cref="ScrollerManager"/>.</summary>
public sealed class Cell(string Name, Picture Country, bool isPlayer = false) : Component
{
    public const string RankKey = "PlayerRank";

    private readonly RankEntry _entry = new(isPlayer);

    public float RankNo { get; set; }

    public float finalRank { get; private set; }

    /// <summary>The row whose rank this one is going to take.</summary>
    public Cell? actualRank { get; set; }

    /// <summary>Also stores the rank as the player's, so the player's row has to be the last to be updated.</summary>
    public void UpdateText()
    {
        finalRank = actualRank?.RankNo ?? finalRank;
        _entry.ShowRank((int)RankNo);
        App.Preferences.SetInt(RankKey, (int)RankNo);
    }

    public void UpdateFinalRank()
    {
        if (actualRank is not null)
            _entry.ShowRank((int)finalRank);
    }

    protected override Element Build()
    {
        _entry.ShowIdentity(Name, Country);
        return Ui.Stack(_entry);
    }
}

/// <summary>The ranks on either side of the player's stored one.</summary>
public sealed class ScrollerManager : Component
{
    private const int FirstRank = 9999, RowsEachSide = 3;

    private readonly Cell[] Cells;

    public ScrollerManager()
    {
        var rivals = RandomName.Countries.SelectMany(country => country.Names.Select(name => new Cell(name, country.Flag)))
            .Where((_, index) => index % 2 == 0).Take(2 * RowsEachSide).ToArray();
        PlayeCell = new Cell(Save.Player.avatarName, RankEntry.PlayerFlag, isPlayer: true) { actualRank = rivals[0] };
        Cells = [.. rivals[..RowsEachSide], PlayeCell, .. rivals[RowsEachSide..]];
    }

    public Cell PlayeCell { get; }

    protected override Element Build() => Ui.Canvas(Layers.Panels, Ui.Dim(), Ui.Dialog("RANKING", onClose: null, [.. Cells]));

    protected override void OnCreate()
    {
        var rank = App.Preferences.GetInt(Cell.RankKey, FirstRank) + RowsEachSide;
        foreach (var cell in Cells.Reverse())
        {
            cell.RankNo = rank--;
            cell.UpdateText();
        }

        PlayeCell.UpdateText();
    }
}
