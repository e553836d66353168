namespace Teetotum.Game.Dormant;

/// <summary>The card of a skin that came with a new tier.</summary>
public sealed class SkinRewardSpinnerUpgrade : Component
{
    private const float FanStep = 60;
    private const float FanDegrees = 20;
    private const float FanSeconds = 0.3f;

    /// <summary>Well below the card, like the wrist under a hand of cards.</summary>
    private static readonly Vector2 FanPivot = new(0.5f, 1.6f);

    private readonly Image _picture = Ui.Icon(null, 170);

    /// <summary>Replaces the hand's cards, and spreads the new ones from its middle.</summary>
    public static void FanOut(IReadOnlyList<SkinItem> skins, Element hand)
    {
        hand.DestroyChildren();
        foreach (var (index, skin) in skins.Index())
        {
            var card = new SkinRewardSpinnerUpgrade();
            card.SetUpItem(skin);
            hand.Add(card);
            var (face, fromMiddle) = ((Element)card.Object, index - (skins.Count - 1) / 2f);
            face.ShiftTo(fromMiddle * FanStep, 0, FanSeconds).Eased(Ease.OutQuad);
            face.TiltTo(fromMiddle * FanDegrees, FanSeconds).Eased(Ease.OutQuad);
        }
    }

    /// <summary>A part is drawn where it sits on the figure, so each kind is moved toward the middle of the card.</summary>
    public void SetUpItem(SkinItem item)
    {
        _picture.Picture = item.sprite;
        var drop = item.type switch { SkinItemType.Face => -20, SkinItemType.Hair => 10, SkinItemType.Cloth => -55, _ => 0 };
        _picture.Shifted(0, drop);
    }

    protected override SceneObject Build() =>
        Ui.Box(
            Plates.Slab(Palette.Neutral), _picture, Ui.Label("NEW!", 38).Coloured(Palette.Highlight).At(Anchors.Bottom, 0, -24))
            .Sized(200, 250).Pivoted(FanPivot);
}
