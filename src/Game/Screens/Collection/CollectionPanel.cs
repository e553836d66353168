namespace Teetotum.Game.Screens;

/// <summary>A panel with a card for every tier, and a count of those reached.</summary>
public abstract class CollectionPanel<T> : Panel<T> where T : CollectionPanel<T>
{
    private const int Columns = 3;
    private const float Gap = 16;

    private readonly Label spinnerCountText = Ui.Label("", 46).Coloured(Palette.Highlight);
    private readonly Element _grid = Ui.Grid(Columns, CollectionPiece.Size, Gap).Padded(0, 22);

    /// <summary>Empty until the panel is first opened, which in most levels it never is.</summary>
    public IReadOnlyList<CollectionPiece> collectionPieces { get; private set; } = [];

    public override void EnablePanel()
    {
        base.EnablePanel();
        SetImageAndValues();
    }

    public void SetImageAndValues()
    {
        if (collectionPieces.Count == 0)
        {
            collectionPieces = [.. Enumerable.Range(0, Tops.Count).Select(tier => new CollectionPiece(tier))];
            _grid.Add([.. collectionPieces]);
        }

        var reached = Save.Progress.Spinner + 1;
        var waves = EnemySpawnLogic.instance;
        spinnerCountText.Text = $"{reached}/{collectionPieces.Count}";
        foreach (var (tier, piece) in collectionPieces.Take(reached).Index())
            piece.Unlock(waves.GetPlayerSpinnerHpFromTheTemplate(tier), waves.GetPlayerSpinnerATKFromTheTemplate(tier));
    }

    /// <summary>The count, over the cards in a window of this height.</summary>
    protected Element Cards(float height) =>
        Ui.Column(12,
            Ui.Row(16, Ui.Icon(Art.Collection, 64), Ui.Caption("Spinners"), Ui.Spacer(), spinnerCountText).FillingWidth(16),
            Ui.Box(Plates.Inset, Ui.Scroll(_grid).Filling()).FillingWidth().Tall(height)).FillingWidth();
}
