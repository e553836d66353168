namespace Teetotum.Game.Look;

/// <summary>The colours and stock particle styles that effects are mixed from. Adjust one using <c>with</c>.</summary>
internal static class Particles
{
    public const float Endless = float.PositiveInfinity;

    public static readonly Colour Yellow = Palette.Highlight, Orange = Palette.Gold.Bottom, Green = Palette.Gain;
    public static readonly Colour Cyan = Colour.Hex(0x5FE6FF), Red = Colour.Hex(0xFF3B4E), Violet = Colour.Hex(0xC65BFF);

    /// <summary>The middle of a top.</summary>
    public static readonly Vector3 Waist = new(0, 0.55f, 0);

    /// <summary>Clear of the floor and of the shadows on it.</summary>
    public static readonly Vector3 Floor = new(0, 0.05f, 0);

    /// <summary>One sprite that pops up and shrinks away.</summary>
    public static ParticleStyle Flash(ParticleSprite sprite, Colour colour, float size, float seconds) => new()
    {
        Burst = 1,
        Life = seconds,
        Offset = Waist,
        Sprite = sprite,
        Size = size,
        SizeOverLife = [0.6f, 1, 0.8f, 0.5f, 0.1f],
        Colours = [colour],
        ColourOverLife = [Colour.White],
    };

    /// <summary>A ring that races out over the floor.</summary>
    public static ParticleStyle Shockwave(Colour colour, float size, float seconds = 0.4f) => new()
    {
        Burst = 1,
        Life = seconds,
        Offset = Floor,
        Sprite = ParticleSprite.Ring,
        Pose = ParticlePose.Flat,
        Size = size,
        SizeOverLife = [0.25f, 0.65f, 0.85f, 0.95f, 1],
        Colours = [colour],
    };

    /// <summary>A flickering pool of light under a fighter, for as long as the effect is shown.</summary>
    public static ParticleStyle Underglow(Colour colour) => new()
    {
        Burst = 1,
        Rate = 4,
        Life = 0.5f,
        Offset = Floor,
        IsLocal = true,
        Sprite = ParticleSprite.Glow,
        Pose = ParticlePose.Flat,
        Size = (2.3f, 2.7f),
        Colours = [colour],
        ColourOverLife = [Colour.White.Faded(0), Colour.White, Colour.White.Faded(0)],
    };

    /// <summary>Slivers that shoot out and stop short.</summary>
    public static ParticleStyle Streaks(int count, float speed, params Colour[] colours) => new()
    {
        Burst = count,
        Life = (0.22f, 0.36f),
        Shape = EmissionShape.Ring,
        Cone = 50,
        Radius = 0.1f,
        Offset = Waist,
        Speed = (speed * 0.6f, speed),
        Drag = 7,
        Sprite = ParticleSprite.Shard,
        Size = (0.24f, 0.34f),
        SizeOverLife = [1, 1, 0.1f],
        Stretch = 0.07f,
        Colours = [.. colours],
        ColourOverLife = [Colour.White],
    };

    /// <summary>A ring of solid little clouds that roll outward and shrink away.</summary>
    public static ParticleStyle Clouds(int count, float speed, params Colour[] colours) => new()
    {
        Burst = count,
        Life = (0.4f, 0.6f),
        Shape = EmissionShape.Ring,
        Cone = 25,
        Radius = 0.3f,
        Offset = new(0, 0.2f, 0),
        Speed = (speed * 0.75f, speed),
        Drag = 6,
        Gravity = -2,
        Sprite = ParticleSprite.Puff,
        Size = (0.55f, 0.8f),
        SizeOverLife = [0.6f, 1, 0.85f, 0.55f, 0],
        Spin = (40, 140),
        Colours = [.. colours],
        ColourOverLife = [Colour.White],
    };

    /// <summary>Pieces that are thrown up and fall back.</summary>
    public static ParticleStyle Tossed(ParticleSprite sprite, int count, params Colour[] colours) => new()
    {
        Burst = count,
        Life = (0.5f, 0.7f),
        Shape = EmissionShape.Fountain,
        Cone = 55,
        Radius = 0.3f,
        Offset = Waist,
        Speed = (4, 6.5f),
        Drag = 2,
        Gravity = 11,
        Sprite = sprite,
        Size = (0.3f, 0.5f),
        SizeOverLife = [0.7f, 1, 1, 0],
        Spin = (200, 500),
        Colours = [.. colours],
        ColourOverLife = [Colour.White],
    };

    /// <summary>Symbols that float up round a fighter and keep with it.</summary>
    public static ParticleStyle Rising(ParticleSprite sprite, float rate, float seconds, params Colour[] colours) => new()
    {
        Rate = rate,
        Duration = seconds,
        Life = (0.45f, 0.55f),
        Shape = EmissionShape.Fountain,
        Radius = 0.75f,
        Offset = Waist,
        Speed = (1.8f, 2.8f),
        IsLocal = true,
        Sprite = sprite,
        Pose = ParticlePose.Upright,
        Size = (0.3f, 0.46f),
        SizeOverLife = [0.2f, 1, 1, 0.8f, 0],
        Colours = [.. colours],
        ColourOverLife = [Colour.White],
    };
}
