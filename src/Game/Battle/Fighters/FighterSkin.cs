namespace Teetotum.Game.Battle;

/// <summary>Paints a fighter's hits and statuses onto its material, so that each can be told without its icon.</summary>
/// <param name="hitFlash">How white a hit turns it, from 0 to 1.</param>
public sealed class FighterSkin(CharacterBase fighter, Material material, float hitFlash) : Component
{
    private const float FlashFadePerSecond = 5;
    private const float ThrobsPerSecond = 2.5f;
    private const float InkWidth = 2, AuraWidth = 7;

    private static readonly Colour Ice = Colour.Hex(0x9FE8FF).Faded(0.85f);
    private static readonly Colour Ash = Colour.Hex(0x77738F).Faded(0.9f);
    private static readonly Colour Ember = Colour.Hex(0xFF6A1A);
    private static readonly Colour Rage = Colour.Hex(0xFF3355);

    private Colour _ownDye = material.Dye;

    public void Flash() => material.Flash = hitFlash;

    /// <summary>Takes on the colouring of another material.</summary>
    public void Wear(Material other) => (material.Tint, _ownDye) = (other.Tint, other.Dye);

    protected override void OnEnable() => Paint();

    protected override void OnLateUpdate()
    {
        material.Flash = MathF.Max(material.Flash - FlashFadePerSecond * Clock.Delta, 0);
        Paint();
    }

    private void Paint()
    {
        material.Dye = fighter switch
        {
            { frozen: true } => Ice,
            { overloaded: true } => Ember.Faded(0.6f + 0.35f * (float)Math.Sin(Clock.Time * ThrobsPerSecond * Math.Tau)),
            { downgraded: true } => Ash,
            _ => _ownDye,
        };
        (material.Outline, material.OutlineWidth) = fighter switch
        {
            { shouldResurrect: true } => (Palette.Highlight, AuraWidth),
            { frenzy: true } => (Rage, AuraWidth),
            _ => (Palette.Ink, InkWidth),
        };
    }
}
