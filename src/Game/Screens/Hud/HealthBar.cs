namespace Teetotum.Game.Screens;

/// <summary>The bar over a fighter, with a badge at its left end. What was just lost shows white for a moment.</summary>
/// <param name="width">Of the bar, in billboard units.</param>
public sealed class HealthBar(float width, Element badge) : Component
{
    public const float TopWidth = 94, BossWidth = 210;

    private const float Height = 24, Rim = 5, BadgeSize = 44;

    /// <summary>How much of the badge lies over the bar.</summary>
    private const float Overlap = 8;

    /// <summary>In bars per second.</summary>
    private const float LossFadeSpeed = 0.7f;

    private static readonly Plate Groove = new(Palette.Ink, Plate.Round);

    private readonly Image healthSprite = Strip();
    private readonly Image _loss = Strip();

    /// <summary>From 0 to 1.</summary>
    public float Fill => healthSprite.FillAmount;

    public static Element Number(int level) => Ui.Box(Groove, new Label(Ui.Font, $"{level}", 30).Filling(3)).Sized(BadgeSize);

    public static Element Emblem(Picture picture) => Ui.Icon(picture, BadgeSize + Overlap);

    public void InitializeHealthBar(Colour colour) => healthSprite.Tint = colour;

    public void UpdateHealthBar(float percentage) => healthSprite.FillAmount = percentage;

    protected override SceneObject Build() => new Billboard().Sized(width + BadgeSize - 2 * Overlap, BadgeSize).Holding(
        Ui.Box(Groove, _loss, healthSprite).Sized(width - Overlap, Height).At(Anchors.Right),
        badge.At(Anchors.Left));

    protected override void OnStart() => _loss.FillAmount = Fill;

    protected override void OnLateUpdate()
    {
        _loss.FillAmount = MathF.Max(Fill, _loss.FillAmount - LossFadeSpeed * Clock.Delta);
        _loss.Opacity = _loss.FillAmount > Fill ? 1 : 0;
    }

    private static Image Strip() => new Image(Plates.Round) { FillKind = FillKind.FromLeft }.Filling(Rim);
}
