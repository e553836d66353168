/*
 * Runs the duel screen's opponent roll at three levels and checks who it settles on, how often it
 * ticks and that the board is untouched.
 */
using Teetotum.Game.Dormant;
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Dormant;

public sealed class DuelTests
{
    [Theory]
    [InlineData(1, "Trainer")]
    [InlineData(4, null)]
    [InlineData(12, "Boss II")]
    public void The_roll_settles_on_the_levels_opponent_and_leaves_the_board_as_it_was(int level, string? name)
    {
        using var game = level == 1 ? Playtest.Start() : Playtest.Start(save => save.AtLevel(level).WithBoard(1, 2));
        var (duel, fighters) = (game.Add(new PvPBattleUI()), (Save.Board.Count, game.Battle.enemies.Count));
        // `EnablePanel` is expected to throw, so the roll is started directly as a coroutine.
        Assert.Throws<NotImplementedException>(duel.EnablePanel);

        duel.Run(duel.LoopThroughRandomEnemies());
        game.WaitUntil(() => !duel.IsOpen, "the duel screen to close");

        // A null name stands for an ordinary level, where any nickname from the list will do.
        Assert.Contains(PvPManager.instance.currentEnemy!.avatarName, name is null ? PvPManager.englishNickNames : [name]);
        Assert.NotNull(Skins.Find(PvPManager.instance.currentEnemy.skinInfo.bodyPartId));
        Assert.Equal(8, game.Sounds.Count(clip => clip == Clips.PvpBattleTick));
        Assert.Equal(fighters, (Save.Board.Count, game.Battle.enemies.Count));
    }
}
