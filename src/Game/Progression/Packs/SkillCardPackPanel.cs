/*
 * Shows one card of the reveal, with a tag for the cards gained and a bar towards the next
 * upgrade. The constructor works back to the count before the pack, and ShowCount draws every
 * state from there. PackReveal moves Body, calls Arrive when it lands to bring out the bar and the
 * tag, and then SetInfoSmoothly to run the count.
 */
namespace Teetotum.Game.Progression;

/// <summary>One skill's cards out of a pack, and how near they bring its next upgrade. They are already credited.</summary>
internal sealed class SkillCardPackPanel
{
    private const float FaceWidth = 340;
    private const float AppearSeconds = 0.5f;

    private readonly int cardsGained;
    private readonly int _cardsBefore;
    private readonly int _cardsRequired;
    private readonly Label cardsGainedText = Ui.Label("+0", 72);
    private readonly Label cardCountText = Ui.Label("", 46);
    private readonly Image _fill = new();
    private readonly Image _upgradeArrow = Ui.Icon(Art.ArrowUp, 96).PoppingIn().Hidden();
    private readonly Slider cardFillSlider;
    private readonly Element sliderParent;
    private readonly Element _gainedTag;

    public SkillCardPackPanel(SkillTypes skillType, int cardCount)
    {
        var skills = SkillManager.instance;
        cardsGained = cardCount;
        // The total already includes this pack: with 12 owned after gaining 4, the bar starts at 8
        // and counts back up to 12.
        _cardsBefore = skills.CardsOf(skillType) - cardCount;
        _cardsRequired = skills.GetSkillInfo(skillType)!.GetCurrentRequiredCardCount();

        cardFillSlider = new Slider(Ui.Box(Plates.Track), _fill) { Maximum = _cardsRequired, Inset = 8 };
        sliderParent = Ui.Stack(cardFillSlider.Filling(), cardCountText, _upgradeArrow.At(Anchors.Left, -26, -6))
            .Sized(FaceWidth, 72);
        _gainedTag = Ui.Box(Plates.Bead(Palette.Confirm), cardsGainedText.At(Anchors.Centre, 0, -4)).Sized(140, 104);
        Body = Ui.Stack(
            new SkillFace(skillType, FaceWidth).At(Anchors.Top, 0, 30),
            Ui.Box(Plates.Pill, Ui.Label($"Level {skills.GetSkillLevel(skillType)}", 38))
                .Sized(200, 60).At(Anchors.TopLeft, -10, 8),
            _gainedTag.Scaled(0).Tilted(8).At(Anchors.TopRight, 24, -16),
            sliderParent.Scaled(0).At(Anchors.Bottom)).Sized(FaceWidth, 528);
        // Sets the text, bar and arrow to their state before the pack, and needs the controls
        // above to exist.
        ShowCount(0);
    }

    /// <summary>
    /// Its own scale and tilt belong to PackReveal, so the animations in here work on the children.
    /// </summary>
    public Element Body { get; }

    public void Arrive()
    {
        EnableSlider();
        EnableCardsGainedText();
        Body.Add(Ui.Sparkles(300));
    }

    /// <summary>
    /// Starts at 1, since 0 is already on show, and ends on the credited total.
    /// </summary>
    public void SetInfoSmoothly(float seconds) => Body.Count(1, cardsGained, seconds, ShowCount).Eased(Ease.Linear);

    public void MarkAsNew() => Body.Add(
        Ui.Box(Plates.Bead(Palette.Danger), Ui.Label("NEW SKILL!", 44)).Sized(320, 80).At(Anchors.Top, 0, -90).PoppingIn());

    private void EnableSlider() => sliderParent.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);

    private void EnableCardsGainedText() => _gainedTag.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);

    private void ShowCount(int gained)
    {
        var cards = _cardsBefore + gained;
        cardsGainedText.Text = $"+{gained}";
        cardCountText.Text = $"{cards}/{_cardsRequired}";
        cardFillSlider.Value = cards;
        // With 8 cards before and 10 required, the arrow appears at a gain of 2.
        _upgradeArrow.IsShown = cards >= _cardsRequired;
        // Reads the flag set just above, so the bar changes colour in the same step as the arrow
        // appears.
        _fill.Picture = Plates.Bar(_upgradeArrow.IsShown ? Palette.Confirm : Palette.Neutral);
    }
}
