/*
 * Checks which backdrop a battle shows: one index per ten levels, so level 9 gives 0 and level 10
 * gives 1, and a draw over the whole set at level 50.
 */
namespace Teetotum.Game.Tests.Screens;

public class UIManagerTests
{
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 4)]
    public void The_backdrop_changes_every_ten_levels(int level, int backdrop)
    {
        using var game = Playtest.Start(save => save.AtLevel(level));
        Assert.Equal(backdrop, ShownBackdrop(game));
    }

    [Fact]
    public void After_the_last_backdrop_any_may_come()
    {
        using var game = Playtest.Start(save => save.AtLevel(50));
        HashSet<int> seen = [];
        for (var draws = 0; draws < 60; draws++)
        {
            UIManager.instance.ResetBackground();
            UIManager.instance.SetBackground();
            seen.Add(ShownBackdrop(game));
        }

        Assert.Equal(Backdrops.Count, seen.Count);
    }

    /// <summary>
    /// Single throws unless exactly one background is active, so each read also checks that the
    /// others are hidden.
    /// </summary>
    private static int ShownBackdrop(Playtest game) => game.Battle.backgrounds.Index().Single(place => place.Item.IsActive).Index;
}
