using Teetotum.Playtesting;

namespace Teetotum.Desktop.Tests.Playing;

public class ShopClickTests
{
    /// <summary>
    /// In a window made wide, as on a desktop, where the canvas has room at its sides. With one skill owned, the free slot
    /// offers that one, so the rehearsal and the program agree on it.
    /// </summary>
    [WindowFact]
    public void The_free_offer_takes_the_first_click_of_the_first_visit_that_the_hand_leads_to()
    {
        using var desktop = new VirtualDesktop(width: 1600, height: 1000);
        using var game = new RehearsedGame(desktop, save => save.AtLevel(8).WithBoard(0, 0)
            .WithSkill(SkillCatalogue.All.skills[0].skillType).With(progress => progress.IAPTutorialShowed = 0));
        game.Window.Resize(1280, 720);

        game.Tap("Shop tab");
        game.Tap("FREE");
        game.Quit();

        Assert.True(game.SavedRecord.iapStoreInfo.dailyOfferCardIsClaimed[0], "The free offer ignored its first click.");
    }
}
