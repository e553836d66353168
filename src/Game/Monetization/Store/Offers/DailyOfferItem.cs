/*
 * Runs one offer slot from being filled to being claimed. SetUpItem stores the skill and the
 * claimed flag and derives the cover, stamps and button from them. A tap goes through
 * ClaimButtonClicked, which picks the free, video or gem path, and each successful path reaches
 * Claim. Claim pays the cards, marks the slot and tells the owner through onClaimed, and
 * ShowGranted then adds the sound and particles.
 */
namespace Teetotum.Game.Monetization;

/// <summary>One slot of the daily offers: some cards of one skill, once in a period.</summary>
/// <param name="cost">In gems, for a slot that asks for them.</param>
public sealed partial class DailyOfferItem(
    DailyOfferItem.DailyOfferItemType dailyOfferItemType, int cardAmount, int cost, Action onClaimed) : Component
{
    private const float NotEnoughGemsSeconds = 3;

    private static readonly Colour TooDear = new(1, 0, 0);

    /// <summary>
    /// The pending hide of the warning, kept so that another tap can cancel it.
    /// </summary>
    private Tween? notEnoughGemsTextTween;

    public enum DailyOfferItemType
    {
        Free = 0,
        Rewarded = 1,
        Gem = 2,
    }

    /// <summary>None while the slot is locked.</summary>
    public SkillTypes cardRewardType => itemImg.Skill;

    public bool isClaimed { get; private set; }

    public bool IsOnOffer => cardRewardType != SkillTypes.none && !isClaimed;

    private bool IsAffordable => BalanceManager.instance.GetGems() >= cost;

    public void SetUpItem(SkillTypes card, bool claimed)
    {
        (itemImg.Skill, isClaimed) = (card, claimed);
        // IsOnOffer reads the skill and the flag, so both have to be stored before this line.
        disabledImage.IsShown = !IsOnOffer;
        claimButton.IsInteractable = IsOnOffer;
        claimedText.IsShown = claimed;
        lockedText.IsShown = card == SkillTypes.none;
        notEnoughGemsText.Hide();
        // A claim also passes through here, which is why ShowGranted has to run after Claim: the
        // other way round, the burst would be hidden at once.
        cardSpreadParticle.Hide();
        SetPurchaseButton();
    }

    /// <summary>
    /// Changes colours only. A slot that is too dear stays tappable, so that the tap can bring up
    /// the warning.
    /// </summary>
    public void SetPurchaseButton() =>
        (costText.Colour, costText.Outline) = IsAffordable ? (Colour.White, Palette.Ink) : (TooDear, Colour.White);

    public void ClaimButtonClicked()
    {
        // The method is public and can be called without the button, so the state is checked here
        // as well.
        if (!IsOnOffer)
            return;

        if (dailyOfferItemType == DailyOfferItemType.Free)
            ClaimFree();
        else if (dailyOfferItemType == DailyOfferItemType.Rewarded)
            OfferVideo();
        else if (IsAffordable)
            BuyWithGems();
        else
            SayNotEnoughGems();
    }

    private void ClaimFree()
    {
        Grant("free");
        Ledger.Granted($"{cardAmount} {cardRewardType} cards", "the daily offer's FREE slot");
    }

    /// <summary>
    /// Paying and showing are handed over separately: ClaimRewardedReward pays and returns the
    /// words for what was given, and ShowGranted only plays the effects.
    /// </summary>
    private void OfferVideo() => RVExperiment.instance.TryToShowRewardedVideo("UpgradeSkill",
        VideoReward.Granting(ClaimRewardedReward).Then(this, ShowGranted));

    private string ClaimRewardedReward()
    {
        GameEventsManager.instance.RaiseAdWatched(1);
        Claim("RV");
        return $"{cardAmount} {cardRewardType} cards";
    }

    /// <summary>
    /// Relies on ClaimButtonClicked having compared the balance with the cost, since nothing here
    /// checks it again.
    /// </summary>
    private void BuyWithGems()
    {
        IAPStorePanel.instance.PlayGemSpreadParticleOnSpend(claimButton);
        Extension.VibrateIt(HapticPreset.RigidImpact);
        BalanceManager.instance.SpendGems(cost);
        Grant("diamond");
        Ledger.Bought($"the daily offer of {cardAmount} {cardRewardType} cards", Ledger.Gems(cost));
        Analytics.Send.DiamondSpentInIAP(cardRewardType, cardAmount);
    }

    /// <param name="paidWith">In the analytics' words.</param>
    private void Grant(string paidWith)
    {
        Claim(paidWith);
        ShowGranted();
    }

    /// <inheritdoc cref="Grant"/>
    private void Claim(string paidWith)
    {
        PackManager.instance.AddCard(cardRewardType, cardAmount);
        // Must precede onClaimed, whose handler saves the isClaimed flags. In the opposite order
        // this slot would be saved as unclaimed.
        SetClaimed();
        onClaimed();
        Analytics.Send.DailyOfferPurchased(cardRewardType, paidWith, cardAmount);
    }

    private void ShowGranted()
    {
        SoundManager.instance.TrevicePurchaseSound();
        cardSpreadParticle.Show();
    }

    private void SetClaimed() => SetUpItem(cardRewardType, claimed: true);

    private void SayNotEnoughGems()
    {
        // Without this, a second tap two seconds after the first would lose its message after one
        // second instead of three.
        notEnoughGemsTextTween?.Kill();
        notEnoughGemsText.Show();
        notEnoughGemsTextTween = this.Sequence().Pause(NotEnoughGemsSeconds).Then(notEnoughGemsText.Hide).InRealTime();
    }
}
