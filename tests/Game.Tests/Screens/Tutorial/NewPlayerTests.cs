/*
 * Lets the bot play a new game up to level 15 and records each moment at which a hand or the
 * trainer guides the player. Play does the work for both tests and calls onMoment as each moment
 * begins. One test only compares the moments and the events sent, while the other restarts the
 * game at each moment to see that play can still go on.
 */
namespace Teetotum.Game.Tests.Screens.Tutorial;

public class NewPlayerTests
{
    private const int LastLevel = 15;

    /// <summary>A hand, a talk of the trainer, or both. The order of the later ones depends on the luck of the fights.</summary>
    private static readonly string[] Moments =
    [
        "fight fightTutorial", "collectScraps", "spawn initialTalkAndSpawnTutorial", "merge mergeSpinners", "fight",
        "avatar chooseYourName", "edit chooseYourName", "cast", "shop", "missions", "gift", "skills", "rank",
    ];

    private static readonly string[] FirstTimeEvents =
    [
        "start_battle", "win_battle", "first_level_complete", "second_spawn", "spawn_spinner_2", "first_merge", "spinner_unlock",
        "start_battle_2", "win_battle_2", "open_missions_UI", "close_missions_UI",
    ];

    [Fact]
    public void Following_the_hand_meets_every_moment_once_and_sends_the_first_time_events_in_order()
    {
        using var game = Playtest.Start();

        // Both lists are sorted but keep duplicates, so a moment met twice fails the test as
        // surely as a missing one.
        Assert.Equal(Moments.Order(), Play(game, onMoment: _ => { }).Order());

        var steps = game.Events.Where(sent => sent.Category == "ftue" && sent.Element != "first_ad").ToList();
        Assert.Equal(FirstTimeEvents, steps.Select(sent => sent.Element));
        // The steps must carry the numbers 1 to 11 without a gap.
        Assert.Equal(steps.Select((_, index) => $"{index + 1}"), steps.Select(sent => sent.Action));
        Assert.Equal("Bot", Save.Player.avatarName);
    }

    [Fact]
    public void A_restart_at_each_moment_in_turn_leaves_a_way_on()
    {
        using var game = Playtest.Start();
        HashSet<string> interrupted = [];

        Play(game, onMoment: moment =>
        {
            // Add returns false for a moment that comes back after the restart, so each is
            // interrupted once and the game gets past it.
            if (interrupted.Add(moment))
                game.Launch();
        });

        Assert.Equal(Moments.Order(), interrupted.Order());
    }

    /// <returns>The moments in the order in which they began.</returns>
    private static List<string> Play(Playtest game, Action<string> onMoment)
    {
        var bot = new Bot(game);
        List<string> met = [];
        var current = "";
        while (!HasArrived())
        {
            // The battle is remembered so that the bot also stops when a new one replaces it, even
            // if the moment is unchanged.
            var level = game.IsInLevel ? game.Battle : null;
            bot.PlayUntil(
                () => game.IsInLevel && (HasArrived() || Moment() != current || game.Battle != level), "the next moment");
            // The current moment is updated even when it becomes empty. A hand that goes away and
            // returns is therefore counted again, while one that merely stays is not.
            if (Moment() == current || (current = Moment()) == "")
                continue;

            met.Add(current);
            onMoment(current);
        }

        return met;

        // The saved level counts from 0, so 14 means that level 15 is reached.
        bool HasArrived() => game.IsInLevel && Save.Progress.LevelNoInfinity + 1 >= LastLevel;
        // Trim removes the space left when there is only a hand or only a talk, as in "cast".
        string Moment() => $"{game.Hand?.Name} {game.TrainerMoment}".Trim();
    }
}
