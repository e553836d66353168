/*
 * Builds what one daily offer slot shows: the skill and its card count, a price button, a cover
 * with two stamps, and a short warning. Build arranges these pieces once, while SetUpItem,
 * SetPurchaseButton and the claim methods switch them afterwards.
 */
namespace Teetotum.Game.Monetization;

public sealed partial class DailyOfferItem
{
    /// <summary>Pale, so that a price stands out on it in red as well as in white.</summary>
    private static readonly Tone Pearl = new(0xFFFBEA, 0xFFE3A3, 0xD9A441);

    private readonly SkillFace itemImg = new(width: 220);
    private readonly Label costText = Ui.Label("", 48);
    private readonly Element claimedText = Shelf.Stamp(Art.Check, "CLAIMED").PoppingIn();
    private readonly Element lockedText = Shelf.Stamp(Art.Lock, "LOCKED");

    private readonly Element notEnoughGemsText =
        Ui.Box(Plates.Slab(Palette.Danger), Ui.Paragraph("Not enough gems!", 38))
            .Padded(20, 0).Sized(290, 150).PoppingIn().Hidden();

    private readonly Burst cardSpreadParticle =
        new Burst(Art.Card, new Vector2(110), Colour.White) { Count = 14, Reach = 330, Seconds = 1.1f }.Hidden();

    internal Image disabledImage { get; } = Shelf.Cover();

    /// <summary>
    /// Made on first use, because a field initialiser cannot reach Terms or ClaimButtonClicked.
    /// SetUpItem and Build therefore get the same button, whichever asks first.
    /// </summary>
    public SlabButton claimButton => field ??= Ui.Button(Terms.Tone, ClaimButtonClicked, costText).Sized(264, 116);

    /// <summary>
    /// Gem slots take the last case, so a cost of 50 reads as 50 followed by the gem sprite.
    /// </summary>
    private (string Price, Tone Tone) Terms => dailyOfferItemType switch
    {
        DailyOfferItemType.Free => ("FREE", Palette.Confirm),
        DailyOfferItemType.Rewarded => ("<sprite name=\"video\"> GET", Palette.Offer),
        _ => ($"{cost} <sprite index=1>", Pearl),
    };

    protected override Element Build()
    {
        costText.Text = Terms.Price;
        // Three slots would each be (1000 - 2 * 26) / 3 = 316 wide, which leaves room for the 264
        // wide button.
        return Shelf.Card(Palette.Panel, Shelf.Share(Products.DailyOffers.Count), 530,
            itemImg.At(Anchors.Top, 0, 28),
            Ui.Label($"x{cardAmount}", 60).Coloured(Palette.Highlight).At(Anchors.Top, 0, 296),
            claimButton.At(Anchors.Bottom, 0, -36),
            disabledImage.Holding(claimedText.At(Anchors.Top, 0, 70), lockedText.At(Anchors.Top, 0, 70)),
            notEnoughGemsText.At(Anchors.Top, 0, 56),
            cardSpreadParticle);
    }
}
