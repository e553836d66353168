/*
 * Plays five short sessions that put screens into a running level and photographs them. Each
 * section starts its own game from a made save, adds the objects it needs with Add, drives them by
 * direct calls and taps, and disposes the game when it returns. The pictures go through TakeAfter,
 * which lets time pass before the photographer captures the game. Within a section the order
 * matters, since a picture shows whatever the earlier steps left on the screen.
 */
using Teetotum.Game.Dormant;

namespace Teetotum.Playtesting.Shots;

/// <summary>The dormant screens about challenges, quests and other players, each put into a running level by hand.</summary>
internal static class RivalShots
{
    public static void Take(Photographer photographer)
    {
        Challenges(photographer);
        Attacks(photographer);
        Duel(photographer);
        Leaderboards(photographer);
        Samples(photographer);
    }

    private static void Challenges(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        var list = game.Add(new NewChallengeHandler(Challenge.CreateAsset()));
        game.Tick();
        // The counts are reported before the panel is enabled, so the first picture already has
        // progress to show and a CLAIM to tap.
        list.CheckLevelProgression(ChallengeType.Kill, 2);
        list.CheckLevelProgression(ChallengeType.Merge, 1);
        list.EnablePanel();
        photographer.TakeAfter(game, "challenges");
        game.Tap("CLAIM");
        photographer.TakeAfter(game, "challenge-claimed", 0.5f);
    }

    private static void Attacks(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4).WithSpawnTier(3, paid: 0.9f)).ReturnAfter(TimeSpan.FromHours(10));
        // Set on the running game's save, after Start has built it and before the attackers are
        // spawned.
        Save.Player.shieldCount = 1;
        var list = game.Add(new AttackerList { currentSrapCost = 255 });
        game.Tick();
        list.SpawnSavedAttackers();
        game.Add(new YouWereAttackedPanel()).EnableYouWereAtackedPanel();
        photographer.TakeAfter(game, "under-attack", 2.75f);
        // The waits add up: this picture comes 1.9 s after the last, so 2.75 + 1.9 = 4.65 s after
        // the panel was enabled.
        photographer.TakeAfter(game, "attack-landing", 1.9f);
        // Waiting for the button rather than for a fixed time ties the report picture to the end
        // of the attack, however long that takes.
        game.WaitFor("CONTINUE");
        photographer.TakeAfter(game, "attack-report");
        game.Tap("CONTINUE");
        photographer.TakeAfter(game, "home-attacked");
        list.ToggleRevengeBattlePanel();
        photographer.TakeAfter(game, "revenge");
    }

    private static void Duel(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(5));
        var duel = game.Add(new PvPBattleUI());
        // The loop is started directly. The first picture falls 0.8 s into it, and the second
        // hangs on the launch text, not on a guessed duration.
        duel.Run(duel.LoopThroughRandomEnemies());
        photographer.TakeAfter(game, "duel-rolling");
        game.WaitFor("Launching the duel!");
        photographer.TakeAfter(game, "duel-settled", 0.38f);
    }

    private static void Leaderboards(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        var still = game.Add(new StaticLeaderboard());
        still.EnableCanvas();
        photographer.TakeAfter(game, "leaderboard");
        // Hidden before the animated board is enabled, so that the two canvases do not share a
        // picture.
        still.DisableCanvas();
        game.Add(new AnimatedLeaderboard()).EnableCanvas();
        photographer.TakeAfter(game, "rank-rolling", 1.8f);
        photographer.TakeAfter(game, "rank-landed", 1.6f);
    }

    private static void Samples(Photographer photographer)
    {
        using var game = Playtest.Start(save => save.AtLevel(4));
        var ranks = game.Add(new ScrollerManager());
        photographer.TakeAfter(game, "rank-list");
        // Each sample is destroyed before the next is added, because all three use the same game.
        ranks.Object.Destroy();
        var match = game.Add(new MultiplayerUsername());
        photographer.TakeAfter(game, "match");
        match.Object.Destroy();
        // Kept in a local because its name is also the text that is tapped to open it.
        var quest = Quest.Sample();
        game.Add(new QuestManager(quest)).Build("Workshop");
        photographer.TakeAfter(game, "quests");
        game.Tap(quest.Information.Name);
        photographer.TakeAfter(game, "quest");
    }

    /// <summary>
    /// Time passes first and the picture follows, so the seconds count from the previous step and
    /// not from the start of the section.
    /// </summary>
    private static void TakeAfter(this Photographer photographer, Playtest game, string name, float seconds = 0.8f)
    {
        game.Pass(seconds);
        photographer.Take(game, name);
    }
}
