/*
 * Plays the dealing of an opened pack. Build lays out empty slots and heaps the cards and the two
 * currency plates on a pile in front of them. OnStart then runs a routine that flies each piece to
 * its slot, cards first, and afterwards counts the numbers up. Pieces stay children of the pile
 * and only move over the slots, so the rows keep their layout throughout.
 */
namespace Teetotum.Game.Progression;

/// <summary>Deals out what a pack held, from a pile where the pack was. It only shows: all of it has been credited.</summary>
internal sealed class PackReveal(PackHaul haul, SkillTypes newSkill) : Component
{
    private const float PileSeconds = 0.3f, DealSeconds = 0.1f, FlightSeconds = 0.3f, CountSeconds = 1;
    private const float NewSkillDelay = 0.2f, CardCountDelay = 0.5f;
    private const float PileScale = 1.2f, CardScale = 0.86f, CurrencyScale = 0.84f;

    /// <summary>Degrees between neighbours in the pile.</summary>
    private const float FanStep = 7;

    /// <summary>
    /// Sized for the scaled pieces: a card of 340 by 528 at 0.86 is about 292 by 454, and a plate
    /// of 520 by 200 at 0.84 is about 437 by 168.
    /// </summary>
    private static readonly Vector2 CardSlot = new(316, 490), CurrencySlot = new(440, 180);

    /// <summary>
    /// Each panel reads the player's card total as it is made, so the haul must be credited before
    /// this object is created.
    /// </summary>
    private readonly List<SkillCardPackPanel> unpackedSkillCards =
        [.. haul.Cards.Select(card => new SkillCardPackPanel(card.Skill, card.Count))];

    private readonly List<Element> skillCardSlots = [.. haul.Cards.Select(_ => Slot(CardSlot))];
    private readonly Element[] currencyDisplayParents = [Slot(CurrencySlot), Slot(CurrencySlot)];
    private readonly Label coinText = Ui.Label("0", 88);
    private readonly Label diamondText = Ui.Label("0", 88);
    /// <summary>
    /// Filled by Build, which must come before the dealing: Zip stops at the shorter list, so an
    /// empty array would deal no currency.
    /// </summary>
    private Element[] unpackedCurrencyParents = [];

    protected override Element Build()
    {
        unpackedCurrencyParents = [Currency(Art.Coin, coinText), Currency(Art.Gem, diamondText)];
        var pile = Ui.Stack([.. unpackedCurrencyParents]).Sized(0);

        // The first to be dealt lies on top.
        foreach (var (place, card) in unpackedSkillCards.Index().Reverse())
            pile.Add(card.Body.Scaled(PileScale).Tilted(FanStep * ((unpackedSkillCards.Count - 1) / 2f - place)));

        // The fuller row is the lower one, and a lone card has no row under it.
        var inFirstRow = Math.Max(skillCardSlots.Count / 2, Math.Min(skillCardSlots.Count, 1));
        // Five cards split into 2 and 3, three into 1 and 2, and a single card takes the first row
        // alone.
        return Ui.Stack(
            Ui.Stack(Ui.Icon(Art.Glow, 1700).Tinted(Palette.Offer.Top.Faded(0.7f))).Sized(0).FadingIn(PileSeconds),
            Ui.Column(20,
                Ui.Row(20, [.. skillCardSlots[..inFirstRow]]),
                Ui.Row(20, [.. skillCardSlots[inFirstRow..]]),
                Ui.Row(30, [.. currencyDisplayParents])),
            pile);
    }

    protected override void OnStart() => Run(EnableCardsWithDelay());

    private static Element Slot(Vector2 size) => Ui.Stack().Sized(size.X, size.Y);

    private static Image Currency(Picture icon, Label amount) =>
        Ui.Box(Plates.Panel, Ui.Row(24, Ui.Icon(icon, 130), amount.Sized(280, 120)).At(Anchors.Centre, 0, -Plates.LipHeight / 2))
            .Sized(520, 200).Scaled(0);

    private static Sequence Deal(Element piece, Element slot, float scale)
    {
        SoundManager.instance.CardCollectSound();
        return piece.Sequence()
            .Then(piece.FlyTo(slot.Centre, FlightSeconds))
            .And(piece.ScaleTo(scale, FlightSeconds).Eased(Ease.OutBack))
            .And(piece.TiltTo(0, FlightSeconds));
    }

    private IEnumerator<Wait> EnableCardsWithDelay()
    {
        yield return Wait.Seconds(PileSeconds);
        // Runs beside the dealing without holding it up: the mark comes 0.1 seconds after the
        // first card takes off.
        if (newSkill != SkillTypes.none)
            After(NewSkillDelay, SetNewSkillUI);
        yield return Wait.Seconds(DealSeconds);

        foreach (var (card, slot) in unpackedSkillCards.Zip(skillCardSlots))
        {
            Deal(card.Body, slot, CardScale).OnDone(card.Arrive);
            yield return Wait.Seconds(DealSeconds);
        }

        foreach (var (currency, slot) in unpackedCurrencyParents.Zip(currencyDisplayParents))
        {
            Deal(currency, slot, CurrencyScale);
            yield return Wait.Seconds(DealSeconds);
        }

        this.Animate(CountSeconds, SmoothIncreaseValues).Eased(Ease.Linear);
        // The last card lands about 0.2 seconds before this wait and its tag takes 0.5 to grow, so
        // the tags are full size about when their count begins.
        yield return Wait.Seconds(CardCountDelay);
        foreach (var card in unpackedSkillCards)
            card.SetInfoSmoothly(CountSeconds);
    }

    /// <summary>A new skill's card is always the first.</summary>
    private void SetNewSkillUI()
    {
        SoundManager.instance.SkillUnlockedSound();
        // TypeListToUnpack sorts the new skill to the front, and the haul keeps that order.
        unpackedSkillCards[0].MarkAsNew();
    }

    private void SmoothIncreaseValues(float share)
    {
        // Rounding keeps the running amounts whole, and a share of 1 ends on the full amount.
        coinText.Text = Extension.FormatFloatWithPrefix(MathF.Round(haul.Coins * share), shouldBeMultiplied: true);
        diamondText.Text = Extension.FormatFloatWithPrefix(MathF.Round(haul.Gems * share));
    }
}
