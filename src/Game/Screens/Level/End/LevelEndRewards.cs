namespace Teetotum.Game.Screens;

/// <summary>The row of what a level paid. Its cards pop in one after another.</summary>
public sealed class LevelEndRewards : Component
{
    private const float PopInterval = 0.12f;

    public RewardPiece gems { get; } = new(Art.Gem);

    public RewardPiece scraps { get; } = new(Art.Scrap);

    public RewardPiece coins { get; } = new(Art.Coin);

    public RewardPiece medals { get; } = new(Art.Medal);

    protected override SceneObject Build() =>
        Ui.Row(24, Card(gems, 0), Card(scraps, 1), Card(coins, 2), Card(medals, 3).Hidden());

    private static Element Card(RewardPiece piece, int place) => ((Element)piece.Object).PoppingIn(PopInterval * (place + 1));
}
