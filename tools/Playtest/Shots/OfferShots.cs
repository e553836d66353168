/*
 * Follows one game from the offers before a fight, through a loss, to the revival, so each step
 * needs the ones before it.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The video offers around a fight, and what they bring.</summary>
internal static class OfferShots
{
    public static void Take(Photographer photographer)
    {
        // The 14 cells cycle through tiers 1, 2, 3.
        using var game = Playtest.Start(save =>
            save.AtLevel(20).WithSpawnTier(1).WithBoard([.. Enumerable.Range(0, 14).Select(i => 1 + i % 3)]));
        void Shot(string name, float seconds = 0.8f)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }

        game.WaitForAds();
        HUDManager.instance.actionButtons.spawnRVSpecialOffer.EnableButton();
        Shot("bubbles-and-special-offer", seconds: 3);
        game.TakeOffer("BONUS");
        game.TakeOffer("DAMAGE");
        Shot("both-taken");
        game.Tap("FIGHT!");
        Shot("double-damage", seconds: 1.5f);
        game.LoseFight().WaitFor("REVIVE?");
        Shot("revive", seconds: 1.2f);
        // Started by hand, so that 6.5 seconds later the picture falls within the countdown.
        ReviveSpinnersPanel.instance.StartCountdown();
        Shot("revive-countdown", seconds: 6.5f);
        game.TakeOffer("REVIVE");
        Shot("reviving", seconds: 2.5f);
        // Waits on the panel itself, as the revival has no fixed length here.
        game.WaitUntil(() => FightTextPanel.instance.IsOpen, "the fight to be called on again");
        Shot("revived");
    }
}
