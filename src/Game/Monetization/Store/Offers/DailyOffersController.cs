/*
 * Keeps the row of daily offers filled and saved. OnEnable either empties the slots for a new
 * period or restores them from the save, and both ways end in UpdateDailyOffersForNewSkillUnlock,
 * which draws skills for empty slots and saves the result. Skills and claimed flags are saved as
 * two lists matched to the slots by position. Each slot calls back into SaveDailyOfferItemsClaimed
 * when it is claimed.
 */
namespace Teetotum.Game.Monetization;

/// <summary>The three card offers of a period, each for a different owned skill.</summary>
public sealed class DailyOffersController : Component
{
    private readonly OfferTimer timerText = new();
    /// <summary>
    /// Rebuilt before each round of filling, then used up by the draws.
    /// </summary>
    private List<SkillTypes> skillsToChooseFrom = [];

    public DailyOffersController() => dailyOfferItems =
    [
        .. Products.DailyOffers.Select(
            offer => new DailyOfferItem(offer.Type, offer.Cards, offer.Gems, SaveDailyOfferItemsClaimed)),
    ];

    public IReadOnlyList<DailyOfferItem> dailyOfferItems { get; }

    public void UpdateTimerText(int seconds) => timerText.Write(seconds);

    public void SetUpFreshDailyOffers()
    {
        Save.Store.shouldRefreshDailyOffer = false;
        // Slots are emptied before the refill, since a slot that kept its skill would be passed
        // over and its skill barred from the draw.
        foreach (var item in dailyOfferItems)
            item.SetUpItem(SkillTypes.none, claimed: false);
        UpdateDailyOffersForNewSkillUnlock();
    }

    /// <summary>Fills the empty slots as far as the owned skills go, and leaves the others.</summary>
    public void UpdateDailyOffersForNewSkillUnlock()
    {
        // The pool is copied out before any slot changes. With one slot filled and two owned
        // skills, one skill is left, so one empty slot gets it and the other stays locked.
        SetSkillsToChooseFrom(exclude: dailyOfferItems.Select(item => item.cardRewardType));
        foreach (var item in dailyOfferItems.Where(item => item.cardRewardType == SkillTypes.none))
            item.SetUpItem(GetRandomCardRewardType(), claimed: false);
        SaveDailyOfferItems();
        SaveDailyOfferItemsClaimed();
    }

    public void UpdateGemOffersPurchaseButton()
    {
        foreach (var item in dailyOfferItems)
            item.SetPurchaseButton();
    }

    /// <summary>
    /// Lifts the cover from the first slot by position; the slot's skill, claimed flag and button
    /// are untouched.
    /// </summary>
    public void SetFreeOfferEnabled() => dailyOfferItems[0].disabledImage.Hide();

    protected override Element Build() => Shelf.Section("DAILY OFFERS", timerText, Ui.Row(Shelf.Gap, [.. dailyOfferItems]));

    protected override void OnCreate() => BalanceManager.instance.GemValueChanged.Subscribe(this, UpdateGemOffersPurchaseButton);

    protected override void OnEnable()
    {
        if (Save.Store.shouldRefreshDailyOffer)
            SetUpFreshDailyOffers();
        else
            SetUpSavedOffers();
        UpdateTimerText(IAPStoreManager.instance.GetDailyOfferTimeRemainingSeconds());
    }

    private void SetUpSavedOffers()
    {
        // Both saved lists need an entry for each slot, in the order of the products.
        foreach (var (slot, item) in dailyOfferItems.Index())
            item.SetUpItem(Save.Store.dailyOfferCardTypes[slot], Save.Store.dailyOfferCardIsClaimed[slot]);
        UpdateDailyOffersForNewSkillUnlock();
    }

    private void SetSkillsToChooseFrom(IEnumerable<SkillTypes> exclude) =>
        skillsToChooseFrom = [.. Save.Skills.ownedSkills.Select(skill => skill.skillType).Except(exclude)];

    /// <summary>No skill is drawn twice.</summary>
    private SkillTypes GetRandomCardRewardType()
    {
        var drawn = skillsToChooseFrom.Count == 0 ? SkillTypes.none : App.Dice.Pick(skillsToChooseFrom);
        // When the pool is empty, drawn is none and there is nothing to remove.
        skillsToChooseFrom.Remove(drawn);
        return drawn;
    }

    private void SaveDailyOfferItems() =>
        Save.Store.dailyOfferCardTypes = [.. dailyOfferItems.Select(item => item.cardRewardType)];

    private void SaveDailyOfferItemsClaimed() =>
        Save.Store.dailyOfferCardIsClaimed = [.. dailyOfferItems.Select(item => item.isClaimed)];
}
