/*
 * Follows the key that a boss carries into the save and onto the key bar, and out again when the
 * fight is lost. The saved count rises as soon as the boss dies, while the picture still has to
 * travel to the bar, so KeysOnBar counts what is drawn and is read apart from
 * Save.Chests.keyCount.
 */
using Teetotum.Game.Look.Sounds;

namespace Teetotum.Game.Tests.Progression;

public class KeyTests
{
    private const int LevelWithTwoBosses = 12;

    private static int KeysOnBar => KeyBar.instance.IsOpen ? KeyCount(KeyBar.instance.ParentRoot) : 0;

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(24, 1)]
    public void One_boss_of_each_boss_level_carries_a_key(int level, int keys)
    {
        using var game = Start(level, keys: 0);
        Assert.Equal(keys, game.Battle.enemies.Count(enemy => enemy.HasKey()));
    }

    [Fact]
    public void The_level_end_waits_for_the_key_to_reach_the_bar()
    {
        using var game = Start(level: 6, keys: 1);
        game.WinFight();
        Assert.Equal((2, 1), (Save.Chests.keyCount, KeysOnBar));

        game.WaitUntil(() => KeysOnBar == 2, "the key to arrive");
        Assert.Contains(Clips.CoinCollect, game.Sounds);
        game.Pass(1.4f);
        Assert.Null(game.LevelEnd);
        game.WaitForLevelEnd();
        game.Pass(1.6f);
        Assert.False(KeyBar.instance.IsOpen);
        Assert.Single(game.Sent("game_action key_system"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_lost_fight_takes_its_key_back_whether_or_not_it_has_arrived(float secondsUntilLoss)
    {
        using var game = Start(LevelWithTwoBosses, keys: 2);
        game.Tap("FIGHT!");
        // Keeps the tops out of reach during the wait, so that the other boss does not settle the
        // fight before the loss is wanted.
        game.Battle.players.ForEach(top => top.MakeItUnreachable());
        game.Battle.enemies.Single(boss => boss.HasKey()).SetHealth(0);
        game.Tick();
        Assert.Equal(3, Save.Chests.keyCount);

        game.Pass(secondsUntilLoss);
        game.Battle.players.ForEach(top => top.MakeItReachable());
        game.LoseFight().WaitForLevelEnd();
        game.Restart();
        Assert.Equal(2, Save.Chests.keyCount);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(50, true)]
    public void A_fourth_key_is_neither_kept_nor_taken_back(int savedKeys, bool wins)
    {
        using var game = Start(LevelWithTwoBosses, savedKeys);
        game.Tap("FIGHT!");
        game.Battle.enemies.Single(boss => boss.HasKey()).SetHealth(0);
        game.Tick();
        game.DecideFight(wins);
        game.WaitForChests();
        // A saved 50 comes down to 3 as well, and a loss takes nothing off because the fight's key
        // was never added.
        Assert.Equal(3, Save.Chests.keyCount);
        Assert.Empty(game.Sent("game_action key_system"));
    }

    /// <summary>
    /// A visible key picture counts as one and is not searched further. Anything else, a hidden
    /// image included, passes on the sum of its children.
    /// </summary>
    private static int KeyCount(SceneObject under) =>
        under is Image { IsShown: true } image && image.Picture == Art.Key ? 1 : under.Children.Sum(KeyCount);

    private static Playtest Start(int level, int keys) =>
        Playtest.Start(save => save.AtLevel(level).WithBoard(0, 0).WithKeys(keys));
}
