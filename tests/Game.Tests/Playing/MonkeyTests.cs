/*
 * Checks two things a monkey run rests on: that a seed reproduces its game, and that a broken
 * invariant is raised with a message that names it.
 */
namespace Teetotum.Game.Tests.Playing;

public class MonkeyTests
{
    [Fact]
    public void A_seed_always_plays_the_same_game()
    {
        // Compares the whole save after 200 moves, so whatever reaches it without following from
        // the seed fails here.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var monkey = new Monkey(seed: 3);
            monkey.Play(moves: 200);
            return File.ReadAllText(monkey.Game.SavePath);
        }
    }

    [Theory]
    [InlineData("Coins")]
    [InlineData("The board holds")]
    [InlineData("time to run")]
    [InlineData("is drawn")]
    [InlineData("reported")]
    public void A_broken_invariant_is_a_finding(string finding)
    {
        using var game = Playtest.Start(save => save.AtLevel(3).WithBoard(0, 1));
        // The untouched game has to pass first, so that the later exception can only come from the
        // breach.
        Check();

        Action breakIt = finding switch
        {
            "Coins" => () => Save.Progress.TotalScraps = -1,
            "The board holds" => () => Save.Board[0].gridIndex = 7,
            "time to run" => () => game.App.Clock.Scale = 0,
            "is drawn" => () => game.Visible.OfType<Image>().Last().Opacity = float.NaN,
            _ => () => game.App.Log.Report("Trouble"),
        };
        breakIt();

        Assert.Contains(finding, Assert.Throws<PlaytestException>(Check).Message);

        void Check()
        {
            Invariants.Check(game);
            Invariants.CheckBoard(game);
        }
    }
}
