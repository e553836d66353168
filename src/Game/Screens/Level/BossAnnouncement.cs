/*
 * Opens a level start panel whose subject is a line-up of boss pictures. EnablePanel opens it with
 * the line-up still empty, and LineUpBosses fills that a tick later from the enemies on the board.
 * Spot turns a boss's index and the count into its size and place.
 */
namespace Teetotum.Game.Screens;

/// <summary>Shows the bosses that wait on the board: the first in front, the others at its shoulders.</summary>
public sealed class BossAnnouncement : LevelStartPanel
{
    private const float LoneSize = 760;
    private const float PairSize = 530;
    private const float LeaderSize = 620;
    private const float FollowerSize = 440;
    private const float EntranceGap = 0.15f;

    private readonly Element _lineUp = Ui.Stack().Sized(0);

    protected override Tone Tone => Palette.Danger;

    protected override string Headline => "BOSS FIGHT";

    protected override string Advice => $"Win for a <color=yellow>{UIManager.BossBonus}X</color> bonus!";

    public override void EnablePanel()
    {
        base.EnablePanel();

        // The opening flow starts before the enemies are placed.
        After(Wait.NextTick, LineUpBosses);
    }

    protected override Element Subject() => _lineUp;

    /// <summary>
    /// The count is matched before the index, so index 0 gets the leader's spot only from three
    /// bosses up. A pair stands 470 apart at a size of 530, so their frames overlap by 60.
    /// </summary>
    private static (float Size, float X, float Y) Spot(int index, int count) => (index, count) switch
    {
        (_, 1) => (LoneSize, 0, 0),
        (_, 2) => (PairSize, index == 0 ? -235 : 235, 30),
        (0, _) => (LeaderSize, 0, 70),
        _ => (FollowerSize, index == 1 ? -305 : 305, -200),
    };

    private void LineUpBosses()
    {
        var bosses = GameManager.instance.enemies.OfType<Boss>().ToList();
        // Runs backwards so that the first boss is added last and lies in front, though its delay
        // is the shortest: 0.15 seconds, against 0.3 and 0.45.
        for (var i = bosses.Count - 1; i >= 0; i--)
        {
            var (size, x, y) = Spot(i, bosses.Count);
            var picture = Ui.Icon(bosses[i].Picture, size).Bobbing(seconds: 0.8f + EntranceGap * i);
            _lineUp.Add(Ui.Stack(picture).Sized(size).At(Anchors.Centre, x, y).PoppingIn(EntranceGap * (i + 1)));
        }
    }
}
