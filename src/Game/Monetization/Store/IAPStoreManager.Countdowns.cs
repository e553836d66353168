/*
 * Keeps two second-by-second countdowns, one that starts over and one that ends. On enabling, both
 * are worked out from the saved period start, and then two coroutines take one off each second.
 * Reaching zero sets refresh flags in the save and lets the shop's badge show again. The shop
 * screen is told only while it is open, so the flags carry the news otherwise.
 */
namespace Teetotum.Game.Monetization;

// The clocks of the daily offers and of the starter pack. Both are measured from the start of the daily period.
public sealed partial class IAPStoreManager
{
    /// <summary>In seconds, as is the next.</summary>
    public const int dailyOfferCooldown = 4 * 60 * 60;

    public const int starterPackCooldown = 24 * 60 * 60;

    private int dailyOfferTimeRemainingSeconds;
    private int starterPackTimeRemainingSeconds;

    private static IAPStorePanel? OpenScreen => IAPStorePanel.instanceOrNull is { IsOpen: true } screen ? screen : null;

    /// <summary>A clock that was set back does not lengthen the wait.</summary>
    private double SecondsIntoPeriod => Math.Max((Clock.UtcNow - Save.Store.dailyOfferCountdownStartTime).TotalSeconds, 0);

    public int GetDailyOfferTimeRemainingSeconds() => dailyOfferTimeRemainingSeconds;

    public int GetStarterPackTimeRemainingSeconds() => starterPackTimeRemainingSeconds;

    /// <summary>
    /// The daily calculation must come first, because it can move the start time that the starter
    /// pack's calculation reads.
    /// </summary>
    protected override void OnEnable()
    {
        CalculateDailyOfferTimeRemainingSeconds();
        CalculateStarterPackTimeRemainingSeconds();
        Run(CountDownDailyOffers());
        Run(CountDownStarterPack());
    }

    private void CalculateDailyOfferTimeRemainingSeconds()
    {
        // A refresh that is still pending also restarts the period, even when the four hours have
        // not passed.
        if (SecondsIntoPeriod >= dailyOfferCooldown || Save.Store.shouldRefreshDailyOffer)
        {
            Save.Store.shouldRefreshDailyOffer = true;
            Save.Store.dailyOfferCountdownStartTime = Clock.UtcNow;
        }

        // Three hours into the period, 14400 - 10800 leaves 3600 seconds; the cast drops any
        // fraction.
        dailyOfferTimeRemainingSeconds = (int)(dailyOfferCooldown - SecondsIntoPeriod);
    }

    private void CalculateStarterPackTimeRemainingSeconds() =>
        starterPackTimeRemainingSeconds = (int)Math.Max(starterPackCooldown - SecondsIntoPeriod, 0);

    private IEnumerator<Wait> CountDownDailyOffers()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The step from 1 to 0 counts as the end: the counter goes back to 14400 before the
            // text is updated, so the timer never shows 0.
            if (--dailyOfferTimeRemainingSeconds <= 0)
            {
                Save.Store.shouldRefreshDailyOffer = true;
                Save.Store.shouldHideNotificationBadge = false;
                dailyOfferTimeRemainingSeconds = dailyOfferCooldown;
                OpenScreen?.dailyOffersController.SetUpFreshDailyOffers();
            }

            OpenScreen?.dailyOffersController.UpdateTimerText(dailyOfferTimeRemainingSeconds);
        }
    }

    /// <summary>
    /// Unlike the daily countdown, this one runs out once: after its last tick it leaves the flags,
    /// ends the discount on an open screen and stops.
    /// </summary>
    private IEnumerator<Wait> CountDownStarterPack()
    {
        while (starterPackTimeRemainingSeconds > 0)
        {
            yield return Wait.Seconds(1);
            starterPackTimeRemainingSeconds--;
            OpenScreen?.starterPackController.UpdateTimerText(starterPackTimeRemainingSeconds);
        }

        Save.Store.shouldRefreshStarterPack = true;
        Save.Store.shouldHideNotificationBadge = false;
        OpenScreen?.starterPackController.DiscountEnd();
    }
}
