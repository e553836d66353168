namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    private const int BonusSpinnerLevel = 1;

    public void SavePlayerSpinners()
    {
        Save.Board = GameManager.instance.players.ConvertAll(AsPiece);
        SaveSoon();
    }

    /// <summary>The board as it stands, with a top that is the player's already but lands on the given free cell later.</summary>
    public void SavePlayerSpinnersWith(int gridIndex, int spinnerLevel, bool bonusSpinner)
    {
        SavePlayerSpinners();
        Save.Board.Add(new SpinnerBoardPositionInfo
        {
            spinnerLevel = bonusSpinner ? BonusSpinnerLevel : spinnerLevel,
            gridIndex = gridIndex,
            bonusSpinner = bonusSpinner,
        });
    }

    /// <summary>Puts a piece on the lowest free cell of the saved board, if there is one.</summary>
    public void AddPlayerSpinnerToTheSave(int spinnerLevel, bool bonusSpinner)
    {
        if (Save.Board.Count >= PlayerBoardPositionInfo.CellCount)
            return;

        var takenCells = Save.Board.Select(piece => piece.gridIndex);
        Save.Board.Add(new SpinnerBoardPositionInfo
        {
            spinnerLevel = bonusSpinner ? BonusSpinnerLevel : spinnerLevel,
            gridIndex = Enumerable.Range(0, PlayerBoardPositionInfo.CellCount).Except(takenCells).First(),
            bonusSpinner = bonusSpinner,
        });
        SaveSoon();
    }

    public void RemoveBonusSpinnerFromTheSave()
    {
        Save.Board = Save.Board.FindAll(piece => !piece.bonusSpinner);
        SaveSoon();
    }

    public bool CheckIfBonusSpinnerIsOwned() => Save.Board.Exists(piece => piece.bonusSpinner);

    private static SpinnerBoardPositionInfo AsPiece(PlayerSpinner spinner) => new()
    {
        spinnerLevel = spinner.level - 1,
        gridIndex = spinner.gridIndex,
        bonusSpinner = spinner is BonusSpinner,
    };
}
