/*
 * Paints the particle sprites on the CPU, once, and uploads them as a single texture with a row of
 * square cells. Paint walks over the pixels and asks Sample for the cover and shade at each point;
 * Sample hands over to one shape function per sprite, most of which measure a distance to an edge
 * and soften it with Inside. Texel turns the same -1 to 1 coordinates into texture coordinates for
 * particles and trails, so it has to agree with Paint on the layout. Bind must come before any
 * draw that samples the sheet.
 */
using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering.World;

/// <summary>The particle sprites side by side in one texture, as premultiplied greys.</summary>
internal sealed class SpriteSheet : IDisposable
{
    /// <summary>
    /// At the smallest level, 3, a cell is still 128 / 8 = 16 pixels wide.
    /// </summary>
    private const int CellPixels = 128;

    /// <summary>Smaller copies than this level's would run the cells together.</summary>
    private const int SmallestLevel = 3;

    /// <summary>The width of a hard edge, where a cell runs from -1 to 1.</summary>
    private const float EdgeWidth = 0.04f;

    /// <summary>
    /// A sprite's enum value is also its column, so the values have to run from 0 without gaps.
    /// </summary>
    private static readonly int Cells = Enum.GetValues<ParticleSprite>().Length;

    /// <summary>The balls that make up a puff, back to front: x, y and radius.</summary>
    private static readonly Vector3[] Billows =
    [
        new(0.02f, 0.46f, 0.42f), new(0.48f, 0.16f, 0.40f), new(-0.46f, 0.14f, 0.43f),
        new(0.32f, -0.40f, 0.42f), new(-0.28f, -0.42f, 0.38f), new(0, 0, 0.5f),
    ];

    private readonly GL _gl;
    private readonly uint _texture;

    public SpriteSheet(GL gl)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        // The calls below act on whichever texture is bound.
        Bind();
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)(Cells * CellPixels), CellPixels, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, Paint());
        // Set before the mipmaps are generated, so that generation stops at this level.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestLevel);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>The place in the texture of a point of a sprite, whose x and y run from -1 to 1.</summary>
    public static Vector4 Texel(ParticleSprite sprite, float x, float y) =>
        new(((int)sprite + (x + 1) / 2) / Cells, (y + 1) / 2, 0, 0);

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on this unit would override the texture's own filters.
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private static byte[] Paint()
    {
        var width = Cells * CellPixels;
        var bytes = new byte[4 * width * CellPixels];
        for (var pixel = 0; pixel < width * CellPixels; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, width);
            // Takes the middle of the pixel: column 0 of a cell gives x = 0.5 * 2 / 128 - 1, about
            // -0.992, and column 127 gives 0.992. Row 0 is the bottom of the sprite, where Texel
            // has v = 0.
            var point = new Vector2(column % CellPixels + 0.5f, row + 0.5f) * 2 / CellPixels - Vector2.One;
            var (cover, shade) = Sample((ParticleSprite)(column / CellPixels), point);
            // Cover may exceed 1, as in the middle of the star, where it is 1.4; unclamped, 357
            // would not fit in a byte. Shade has to stay within 0 to 1 by itself.
            bytes.AsSpan(4 * pixel, 3).Fill((byte)(255 * Saturate(cover) * shade));
            bytes[4 * pixel + 3] = (byte)(255 * Saturate(cover));
        }

        return bytes;
    }

    private static (float Cover, float Shade) Sample(ParticleSprite sprite, Vector2 point)
    {
        var radius = point.Length();
        // Shapes that are symmetrical in both axes need only one quadrant. The star's powers of
        // 0.6 pull its sides inwards: its edge lies at about 0.93 along an axis, but at x = y =
        // 0.29 on the diagonal. The fallback case joins two boxes into a cross by taking the
        // smaller distance.
        var folded = Vector2.Abs(point);
        return sprite switch
        {
            ParticleSprite.Glow => (Glow(radius), 1),
            ParticleSprite.Disc => (Inside(radius - 0.88f), 1),
            ParticleSprite.Puff => Puff(point),
            ParticleSprite.Star =>
                (Inside(MathF.Pow(folded.X, 0.6f) + MathF.Pow(folded.Y, 0.6f) - 0.96f) + 0.4f * Glow(radius), 1),
            ParticleSprite.Ring => (Inside(radius - 0.9f) * (Inside(0.8f - radius) + 0.5f * MathF.Pow(radius / 0.8f, 5)), 1),
            ParticleSprite.Confetti => (Inside(Box(folded, 0.5f, 0.86f, rounding: 0.08f)), 1),
            ParticleSprite.Shard => Shard(point),
            ParticleSprite.Flame => (Flame(point), 1),
            _ => (Inside(MathF.Min(Box(folded, 0.86f, 0.28f, rounding: 0.14f), Box(folded, 0.28f, 0.86f, rounding: 0.14f))), 1),
        };
    }

    /// <summary>
    /// Falls to 0 at radius 1, so no cell border shows; half way out it is 0.75 cubed, about 0.42.
    /// The clamp matters in the corners, where the radius exceeds 1.
    /// </summary>
    private static float Glow(float radius) => MathF.Pow(Saturate(1 - radius * radius), 3);

    private static (float Cover, float Shade) Puff(Vector2 point)
    {
        // The starting shade equals the darkest light below, 1 - 0.13, so soft outer rims do not
        // blend with a foreign grey.
        var (cover, shade) = (0f, 0.87f);
        foreach (var billow in Billows)
        {
            var offset = (point - billow.AsVector2()) / billow.Z;
            // Rises from 0 at the ball's rim to 1 a seventh of its radius further in. Each ball
            // paints over the shade of those before it, which is why the order of Billows matters,
            // while cover simply adds up.
            var inside = Saturate((1 - offset.Length()) * 7);
            var light = 1 - 0.13f * MathF.Pow(Saturate(offset.Length()), 4) * Saturate(point.Length() * 1.4f);
            (cover, shade) = (cover + inside, float.Lerp(shade, light, inside));
        }

        return (cover, shade);
    }

    /// <summary>A kite that points up, with a lit and a shaded facet.</summary>
    private static (float Cover, float Shade) Shard(Vector2 point)
    {
        const float waist = -0.3f;
        // Runs from 0 at the waist to 1 at either tip, y = 0.92 or -0.92. Beyond a tip the width
        // turns negative, which counts as outside.
        var taper = point.Y > waist ? (point.Y - waist) / (0.92f - waist) : (waist - point.Y) / (0.92f + waist);
        return (Inside(MathF.Abs(point.X) - 0.42f * (1 - taper)), 0.8f + 0.2f * Inside(point.X));
    }

    /// <summary>A drop with a wavering tip that points up.</summary>
    private static float Flame(Vector2 point)
    {
        const float belly = -0.36f, radius = 0.54f, tip = 0.92f;
        if (point.Y < belly)
            return Inside(Vector2.Distance(point, new(0, belly)) - radius);

        var rise = (point.Y - belly) / (tip - belly);
        // At rise 0 the middle is 0 and the half width equals the radius, so this part joins the
        // round belly without a step. Half way up, the half width is 0.54 * 0.625, about 0.34.
        var (middle, halfWidth) = (0.22f * rise * MathF.Sin(rise * 5.5f), radius * (1 - rise * rise * (2 - rise)));
        return rise < 1 ? Inside(MathF.Abs(point.X - middle) - halfWidth) : 0;
    }

    /// <summary>The distance out of a box with round corners.</summary>
    private static float Box(Vector2 folded, float halfWidth, float halfHeight, float rounding) =>
        Vector2.Max(folded - new Vector2(halfWidth - rounding, halfHeight - rounding), Vector2.Zero).Length() - rounding;

    /// <summary>
    /// Negative distances are inside: -0.02 gives 1, 0 gives 0.5 and 0.02 gives 0, a ramp about 2.5
    /// pixels wide at full size.
    /// </summary>
    private static float Inside(float distanceOut) => Saturate(0.5f - distanceOut / EdgeWidth);

    private static float Saturate(float value) => Math.Clamp(value, 0, 1);
}
