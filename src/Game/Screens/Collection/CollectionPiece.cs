/*
 * Draws one tier's card from two stacked faces, of which the locked one shows at first.
 * CollectionPanel makes the cards and calls Unlock on those reached at each refresh, which swaps
 * the faces and writes the strength into labels that Build places. The tier counts from 0, so the
 * bubble prints it plus one.
 */
namespace Teetotum.Game.Screens;

/// <summary>One tier's card in the collection: a silhouette until the tier is reached, then the top and its strength.</summary>
public sealed class CollectionPiece(int tier) : Component
{
    public static readonly Vector2 Size = new(262, 340);

    private const float PictureSide = 200;

    private readonly Element locked = Ui.Box(Plates.Slab(Palette.Panel)).Filling();
    private readonly Element unlocked = Ui.Box(Plates.Slab(Palette.Neutral)).Filling().Hidden();
    private readonly Image indexBubble = Ui.Box(Plates.Bead(Palette.Quiet));

    public Label healthText { get; } = Ui.Label("", 34);

    public Label damageText { get; } = Ui.Label("", 34);

    public bool IsUnlocked => unlocked.IsShown;

    /// <summary>
    /// May run again on a card that is already open: the faces stay as they are and the two figures
    /// are written afresh. Nothing here locks a card again.
    /// </summary>
    public void Unlock(float health, float damage)
    {
        locked.Hide();
        unlocked.Show();
        indexBubble.Picture = Plates.Bead(Palette.Gold);
        healthText.Text = Extension.FormatFloatWithPrefix(health);
        damageText.Text = Extension.FormatFloatWithPrefix(damage);
    }

    /// <summary>
    /// The bubble sits outside both faces, so the tier's number shows whether the card is locked or
    /// not.
    /// </summary>
    protected override Element Build() =>
        Ui.Stack(
            locked.Holding(Top().Tinted(Palette.Ink.Faded(0.8f)), Ui.Icon(Art.Lock, 76).At(Anchors.Bottom, 0, -40)),
            unlocked.Holding(
                Top(),
                Ui.Box(Plates.Inset, Ui.Column(0, Stat(Art.Health, healthText), Stat(Art.Damage, damageText)))
                    .Sized(226, 102).At(Anchors.Bottom, 0, -30)),
            indexBubble.Holding(Ui.Label($"{tier + 1}", 34).At(Anchors.Centre, 0, -2)).Sized(68).At(Anchors.TopLeft, -6, -6))
            .Sized(Size.X, Size.Y);

    private static Element Stat(Picture icon, Label value) =>
        Ui.Row(8, Ui.Icon(icon, 42), value.Aligned(Anchors.Right).Sized(140, 44));

    private Image Top() => Ui.Icon(Tops.Picture(tier), PictureSide).At(Anchors.Top, 0, 10);
}
