namespace Teetotum.Game.Tests.Battle;

public sealed class LevelLeakTests
{
    [Fact]
    public void Played_levels_do_not_pile_up_in_memory()
    {
        using var game = Playtest.Start(save => save.AtLevel(17).WithSpawnTier(8).WithBoard(9, 10, 11));
        var bot = new Bot(game);
        var levels = Enumerable.Range(0, 6).Select(_ => Play(bot)).ToList();

        GC.Collect();

        // Only the level still on screen: whatever outlasts a level lets go of it as the next one loads.
        Assert.Equal([false, false, false, false, false, true], levels.Select(level => level.IsAlive));
    }

    private static WeakReference Play(Bot bot)
    {
        bot.PlayFight();
        return new WeakReference(bot.Game.App.Scenes.Current);
    }
}
