namespace Teetotum.Game.Dormant;

/// <summary>The card of a skin that came with a new tier.</summary>
public sealed class SkinRewardSpinnerUpgrade : Component
{
    /// <summary>Small enough to fit between the podium and the news of the tier.</summary>
    private const float CardWidth = 170, CardHeight = 212, PictureSide = 145;

    private const float FanStep = 52;
    private const float FanDegrees = 20;
    private const float FanSeconds = 0.3f;

    /// <summary>Well below the card, like the wrist under a hand of cards.</summary>
    private static readonly Vector2 FanPivot = new(0.5f, 1.6f);

    private readonly Image _picture = Ui.Icon(null, PictureSide);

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
        var drop = item.type switch { SkinItemType.Face => -17, SkinItemType.Hair => 9, SkinItemType.Cloth => -47, _ => 0 };
        _picture.Shifted(0, drop);
    }

    protected override SceneObject Build() =>
        Ui.Box(
            Plates.Slab(Palette.Neutral), _picture, Ui.Label("NEW!", 34).Coloured(Palette.Highlight).At(Anchors.Bottom, 0, -22))
            .Sized(CardWidth, CardHeight).Pivoted(FanPivot);
}
