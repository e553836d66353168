/*
 * Stacks an icon, an amount and optional marks into one reward card. The tags and the cross are
 * built hidden, and the Enable methods or the owner of the card reveal them. Callers write the
 * amount straight into the counter.
 */
namespace Teetotum.Game.Screens;

/// <summary>One currency's card on the level end screen.</summary>
public sealed class RewardPiece(Picture icon) : Component
{
    private readonly Label multiplierText = Ui.Label("", 30);
    private readonly Image crossImage = Ui.Icon(Art.Cross, 84).Hidden();
    /// <summary>
    /// Null until Build creates it, so EnableMultiplier may only be called once the card is built.
    /// </summary>
    private Image _multiplierTag = null!;

    public Label counter { get; } = Ui.Label("0", 52);

    public Image rewardIcon { get; } = Ui.Icon(icon, 104);

    /// <summary>Says that the drops were doubled.</summary>
    public Image doubleReward { get; } = Tag(Palette.Offer, Ui.Label("DOUBLE", 30));

    public void EnableMultiplier(int multiplier)
    {
        _multiplierTag.Show();
        multiplierText.Text = $"BONUS {multiplier}X";
    }

    /// <summary>Marks an amount that is shown but not paid.</summary>
    public void EnableCrossImage()
    {
        crossImage.Show();
        counter.Colour = Palette.Quiet.Top;
    }

    protected override SceneObject Build() => Ui.Box(Plates.Panel,
        rewardIcon.At(Anchors.Top, 0, 30),
        crossImage.At(Anchors.Top, 44, 58),
        counter.Sized(190, 62).At(Anchors.Bottom, 0, -28),
        _multiplierTag = Tag(Palette.Danger, multiplierText),
        doubleReward).Sized(228, 226);

    /// <summary>
    /// Both tags share this place at the top edge, so showing the two together would draw one over
    /// the other.
    /// </summary>
    private static Image Tag(Tone tone, Label text) =>
        Ui.Box(Plates.Bead(tone), text.Shifted(0, -2)).Sized(204, 56).At(Anchors.Top, 0, -28).Tilted(-5).Pulsing(1.06f).Hidden();
}
