/*
 * Keeps one row's copy of a challenge and turns it into text, a progress bar and colours. The
 * handler calls Take with a challenge and its worked-out prize, and UpdateChallengeInfo then
 * redraws the row and picks CLAIM or SKIP. Both buttons pass the row itself back to the handler,
 * which finds the challenge by the row's description and pays the row's Prize. The copied values
 * therefore decide what is paid as well as what is seen.
 */
namespace Teetotum.Game.Dormant;

/// <summary>One row of the challenge list. It keeps a copy of what it shows, which lags until the list is loaded again.</summary>
public sealed class ChallengeItem : Component
{
    private static readonly Plate PriceTile = new(Colour.White, Plates.Inset.Radius);

    private readonly Image itemBackground = new(Plates.Inset), priceBackground = new(PriceTile), _icon = Ui.Icon(null, 104);
    private readonly Label DescriptionTxt = Ui.Label(size: 32), fillProgressText = Ui.Label(size: 30);
    private readonly Slider fillParent = Ui.ProgressBar(Palette.Confirm);

    public ChallengeItem(NewChallengeHandler handler)
    {
        ClaimButton = Ui.Button(Palette.Confirm, () => handler.CompleteLevel(this), Ui.Label("CLAIM", 40)).Pulsing(1.05f);
        SkipButton = Ui.Button(
            Palette.Offer, () => handler.SkipCompleteLevel(this), Ui.Column(-6, Ui.Icon(Art.Video, 54), Ui.Label("SKIP", 32)));
    }

    public Button ClaimButton { get; }

    public Button SkipButton { get; }

    /// <summary>
    /// The handler takes an empty text here as a row that was never filled, whose Type would
    /// otherwise read as Kill.
    /// </summary>
    public Label PrizeTxt { get; } = Ui.Label(size: 32).Coloured(Palette.Highlight);

    public ChallengeType Type { get; private set; }

    /// <summary>In upper case.</summary>
    public string MissionDescription { get; private set; } = "";

    public int Quantity { get; private set; }

    public int ProgressQuantity { get; private set; }

    public int Prize { get; private set; }

    /// <summary>
    /// Compares the copied numbers, so progress made since the last Take does not bring up CLAIM.
    /// </summary>
    public bool CanClaim => ProgressQuantity >= Quantity;

    public void Take(ChallengeInfo challenge, int prize)
    {
        (Type, Quantity, ProgressQuantity, Prize) = (challenge.Type, challenge.Quantity, challenge.ProgressQuantity, prize);
        (MissionDescription, _icon.Picture) = (challenge.MissionDescription.ToUpperInvariant(), challenge.ChallengeIcon);
        UpdateChallengeInfo();
    }

    public void UpdateChallengeInfo()
    {
        (DescriptionTxt.Text, PrizeTxt.Text) = (MissionDescription, ChallengeRule.Cash(Prize));
        // The cast keeps the fraction: 1 of 3 gives 0.33, where whole-number division would give
        // 0. Quantity must be above zero.
        fillParent.Value = (float)ProgressQuantity / Quantity;
        // Progress can overshoot, so it is capped for the text: 5 of 3 reads 3/3.
        fillProgressText.Text = $"{Format(Math.Min(ProgressQuantity, Quantity))}/{Format(Quantity)}";
        itemBackground.Picture = CanClaim ? Plates.Card(Palette.Gold) : Plates.Inset;
        priceBackground.Tint = CanClaim ? Palette.Gold.Lip : Palette.Panel.Bottom;
        WaitNdOff();
    }

    /// <summary>Offers the one button that suits the progress.</summary>
    public void WaitNdOff() => (ClaimButton.IsShown, SkipButton.IsShown) = (CanClaim, !CanClaim);

    /// <summary>
    /// The two buttons fill the same space, so WaitNdOff has to keep one of them hidden.
    /// </summary>
    protected override Element Build() => itemBackground.FillingWidth().Tall(180).Holding(Ui.Row(
        14,
        _icon,
        Ui.Column(8, DescriptionTxt.Sized(376, 52).Aligned(Anchors.Left), Ui.Stack(fillParent.Wide(376), fillProgressText)),
        priceBackground.Sized(124).Holding(
            Ui.Icon(Art.Coin, 64).At(Anchors.Top, 0, 10), PrizeTxt.Wide(112).At(Anchors.Bottom, 0, -8)),
        Ui.Stack(ClaimButton.Filling(), SkipButton.Filling()).Sized(176, 124)).At(Anchors.Centre, 0, -4));

    /// <summary>
    /// Play time stays in seconds here, so a challenge described as 5 minutes counts up to 300.
    /// </summary>
    private string Format(int amount) =>
        Type is ChallengeType.Earn or ChallengeType.Spend ? ChallengeRule.Cash(amount) : $"{amount}";
}
