/*
 * Opens the missions tab on saves at different points of a day: fresh, with the missions done,
 * with the challenge done, and with long texts. Missions are advanced through game events and
 * helpers instead of real fights, while gifts are tapped as a player would. Open applies each
 * case's edit and goes to the tab.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>A day of missions, from the first row to the end of the challenge run.</summary>
internal static class MissionShots
{
    public static void Take(Photographer photographer)
    {
        void Shot(Playtest game, string name, float seconds = 1.2f)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }

        using (var game = Open(_ => { }))
        {
            Shot(game, "fresh-day");
            game.Tap(game.Gift(1).giftIconClosed);
            Shot(game, "gift-tooltip");
            // Raises 12 kills and completes two levels, so other missions can show progress when
            // the first one is finished.
            GameEventsManager.instance.RaiseEnemySpinnerKilled(12);
            MissionsManager.instance.CompleteNextLevel();
            MissionsManager.instance.CompleteNextLevel();
            game.FinishMissions(0);
            Shot(game, "claiming", 0.55f);
            game.FinishMissions(1, 2, 3, 4);
            Shot(game, "gifts-ready", 2);
        }

        using (var game = Open(save => save.WithMissionsDone()))
        {
            Shot(game, "challenge-offer");
            game.Tap("START");
            Shot(game, "challenge-run");
            game.FinishMissions(0, 1, 2, 3, 4);
            foreach (var (index, name) in ((string[])["gems", "double-scrap", "packs"]).Index())
            {
                // By index 1 the first gift has been claimed and its reward dismissed, so the row
                // is pictured with one gift opened.
                if (index == 1)
                    Shot(game, "first-gift-opened");
                game.Tap(game.Gift(index).claimButton);
                Shot(game, $"gift-of-{name}");
                game.Tap("Continue");
            }
        }

        using (var game = Open(save => save.WithMissionsDone(inChallenge: true)))
            Shot(game, "day-completed");

        Type[] longest =
        [
            typeof(GainMedalsMission), typeof(SpawnSpinnersRVMission), typeof(WinBattlesInARowMission),
            typeof(UseCoinMultiplierMission), typeof(UpgradeAbilitiesMission),
        ];
        // The first entry is the medals mission, and its progress is set below zero to show how a
        // loss of 3 medals reads.
        using (var game = Open(save => save.WithMissions(longest).Daily.currentMissionsSave[0].quantitity = -3))
            Shot(game, "long-texts-and-lost-medals");
    }

    /// <summary>
    /// The edit runs after the common values are set, so it can override them, and before the game
    /// starts.
    /// </summary>
    private static Playtest Open(Action<GameSaveInfo> edit)
    {
        var game = Playtest.Start(save => edit(save.AtLevel(9).WithCoins(640).WithGems(48).WithBoard(0)));
        game.Tap("Missions tab");
        return game;
    }
}
