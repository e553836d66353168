/*
 * Plays the tutorial in three games: a fresh save, a save with the tab pointers due, and a level 4
 * save where the trainer is made to talk directly. Follow does most of the work: it waits for a
 * named hand, photographs it and then does what the hand points at, which leads the game to the
 * next one. The steps therefore cannot be reordered freely.
 */
using static Teetotum.Game.Screens.TrainerOnboardingPanel;

namespace Teetotum.Playtesting.Shots;

/// <summary>Every hand, and every moment at which the trainer speaks.</summary>
internal static class TutorialShots
{
    public static void Take(Photographer photographer)
    {
        void Shot(Playtest game, string name, float seconds = 3.5f)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }

        // The picture takes the hand's name unless another is given. The fight hand is followed
        // twice in the first game, so its second picture is named "second-fight" to keep them
        // apart.
        void Follow(Playtest game, string hand, string? name = null, float seconds = 3.5f)
        {
            game.WaitForHand(hand);
            Shot(game, name ?? hand, seconds);
            game.FollowHand(hand);
        }

        using (var game = Playtest.Start())
        {
            Follow(game, "fight", seconds: 4);
            game.WaitForLevelEnd();
            Shot(game, "scrap");
            game.LeaveLevelEnd();
            Follow(game, "spawn");
            Follow(game, "merge", seconds: 2.9f);
            game.Tap("CONTINUE");
            Follow(game, "fight", "second-fight");
            game.LeaveLevelEnd();
            Follow(game, "avatar");
            Follow(game, "edit");
            Shot(game, "name", 1);
        }

        using (var game = Playtest.Start(save => save.WithEveryTabPointerDue()))
        {
            Follow(game, "missions");
            game.FinishMissions(0);
            // This hand is only waited for and photographed, not followed; the script goes back to
            // the home tab instead.
            game.WaitForHand("gift");
            Shot(game, "gift");
            game.Tap("Home tab");
            foreach (var tab in (string[])["shop", "skills"])
            {
                Follow(game, tab);
                // Returns home after each tab, since the next pointer is looked for from there.
                game.Tap("Home tab");
            }

            Follow(game, "rank");
            game.Tap("GOT IT");
            game.Tap("Home tab");
            game.Tap("FIGHT!");
            Follow(game, "cast");
        }

        using (var game = Playtest.Start(save => save.AtLevel(4).WithBoard(1)))
        {
            TrainerOnboardingPanel.instance.Talk(PanelType.endOfFightTutorial);
            Shot(game, "end-of-fight-talk");
            // The screen is set up before the trainer talks, and Follow then waits for the hand on
            // it.
            BeforeFightManager.instance.InitializeBeforeFightScreen();
            TrainerOnboardingPanel.instance.Talk(PanelType.secondFightTutorial);
            Follow(game, "new battle", "new-battle-talk");
        }
    }
}
