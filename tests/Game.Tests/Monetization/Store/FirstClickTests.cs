namespace Teetotum.Game.Tests.Monetization;

public sealed class FirstClickTests
{
    private const int Free = 0, ForVideo = 1, ForGems = 2;

    /// <summary>The shop as a player may first find it, each in a window of its own shape.</summary>
    private static readonly Dictionary<string, (Action<GameSaveInfo> Save, int Width, int Height)> Visits = new()
    {
        ["led there by the hand"] = (save => save.With(progress => progress.IAPTutorialShowed = 0), 540, 960),
        ["in a wide window"] = (_ => { }, 1600, 900),
        ["in a tall window"] = (_ => { }, 1080, 2400),
        ["with a claimed slot and too few gems"] = (ClaimVideoSlot, 540, 960),
        ["with offers due afresh and the discount on"] = (save =>
            (save.iapStoreInfo.shouldRefreshDailyOffer, save.iapStoreInfo.shouldRefreshStarterPack) = (true, true), 1280, 720),
    };

    /// <summary>
    /// Each button is clicked once, as a mouse does: the pointer comes over it from the tab bar, goes down and up, and nothing
    /// waits for the screen to settle first.
    /// </summary>
    [Fact]
    public void Every_button_of_the_shop_takes_its_first_click_on_the_first_visit_before_and_after_a_scroll()
    {
        using var game = Playtest.StartCollecting(skills: 3, gems: 40);
        var offers = IAPStorePanel.instance.dailyOffersController.dailyOfferItems;
        game.OpenShop();

        ClickOnce(game, offers[Free].claimButton);
        Assert.True(offers[Free].isClaimed, "The free offer ignored its first click.");
        Assert.Equal(0, game.Shop.List.Scroll);
        ClickOnce(game, offers[ForGems].claimButton);
        Assert.True(offers[ForGems].isClaimed, "The gem offer ignored its first click.");
        var before = EachPurchaseButtonInReach(game);

        game.ScrollTo(Products.GemPacks[^1]);
        var after = EachPurchaseButtonInReach(game);

        Assert.Contains(Products.StarterPack.id, before);
        Assert.Contains(Products.GemPacks[^1].id, after);
    }

    public static TheoryData<string> VisitNames => [.. Visits.Keys];

    /// <summary>
    /// A press anywhere on a button's face must reach it: something unseen over part of it, or a frame that lags behind where it
    /// is drawn, would leave presses there unanswered, and a bot that scrolls on until it can tap a middle would never notice.
    /// </summary>
    [Theory]
    [MemberData(nameof(VisitNames))]
    public void Every_button_of_the_shop_takes_a_press_anywhere_on_its_face_before_and_after_a_scroll(string visit)
    {
        var (save, width, height) = Visits[visit];
        using var window = Playtest.InWindow(width, height);
        using var game = Playtest.Start(record =>
        {
            record.AtLevel(8).WithBoard(0, 0).WithGems(40);
            foreach (var skill in SkillCatalogue.All.skills.Take(3))
                record.WithSkill(skill.skillType);
            save(record);
        });
        game.OpenShop();

        var missed = MissedSpots(game);
        var free = IAPStorePanel.instance.dailyOffersController.dailyOfferItems[Free];
        if (free.IsOnOffer)
        {
            ClickOnce(game, free.claimButton, game.SpotsOn(free.claimButton).First());
            Assert.True(free.isClaimed, "The free offer ignored a click near its corner.");
        }

        Assert.Equal(0, game.Shop.List.Scroll);
        game.ScrollTo(Products.GemPacks[^1]);
        missed.AddRange(MissedSpots(game));

        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    /// <summary>For each usable button of the shop in sight, the first spot of its face where a press reaches another.</summary>
    private static List<string> MissedSpots(Playtest game)
    {
        var missed = new List<string>();
        foreach (var button in game.Shop.ParentRoot.Tree().OfType<Button>().Where(button => button.IsActive))
        {
            var spot = game.SpotsOn(button).FirstOrDefault(spot => !Reaches(game, spot, button), InputState.Nowhere);
            if (button.IsInteractable && spot != InputState.Nowhere)
                missed.Add($"{Name(button)} at {spot} is taken by {game.App.UI.HitTest(spot)?.GetType().Name ?? "nothing"}");
        }

        return missed;
    }

    private static bool Reaches(Playtest game, Vector2 spot, Button button) =>
        Control.Around(game.App.UI.HitTest(spot)) == button;

    private static string Name(Button button) => button.Tree().OfType<Label>().First().PlainText;

    private static void ClaimVideoSlot(GameSaveInfo save)
    {
        var offers = save.WithGems(0).iapStoreInfo;
        offers.dailyOfferCardTypes = [.. SkillCatalogue.All.skills.Take(3).Select(skill => skill.skillType)];
        offers.dailyOfferCardIsClaimed[ForVideo] = true;
        offers.dailyOfferCountdownStartTime = new Setup().StartTime.UtcDateTime;
    }

    /// <returns>The products whose buttons were tried, each of which asked to be bought at the first click.</returns>
    private static List<string> EachPurchaseButtonInReach(Playtest game)
    {
        var tried = new List<string>();
        foreach (var item in game.Shop.storeItems.Where(item => game.CanTap(item.purchaseButton)))
        {
            ClickOnce(game, item.purchaseButton);
            Assert.True(game.App.Scenes.FindActive<PurchaseDialog>() is not null, $"{item.id} ignored its first click.");
            game.Tap("CANCEL");
            tried.Add(item.id);
        }

        return tried;
    }

    private static void ClickOnce(Playtest game, Element button) => ClickOnce(game, button, button.Centre);

    private static void ClickOnce(Playtest game, Element button, Vector2 spot)
    {
        var tabs = HUDManager.instance.hudBottom.navigator;
        game.App.Input.QueueMove(tabs.shopTab.tabButton.Centre);
        game.MoveTo(spot);
        game.Press(spot);
        game.Release();
    }
}
