/*
 * Draws the blades of a top by sweeping a small cross-section along curved spines. Each factory
 * starts from a count and adds strokes, and each step returns a changed copy of the record. Draw
 * smooths a stroke's stations into a spline, makes a ring of corners at each point and lofts the
 * rings together, while the pen repeats the stroke round the axis. IsLow changes four things on
 * the way: placement, detail, height and cross-section.
 */
namespace Teetotum.Game.Look.Models;

/// <summary>A circle of metal-edged blades, each of one or more strokes with a few stations along their spines.</summary>
internal sealed record TopBlades(int Count) : TopFitting
{
    private const float LowDrop = 0.11f;
    /// <summary>
    /// Caps the thickness once half the width passes about 0.092, as 0.092 * 0.6 is 0.055, so broad
    /// blades stay flat.
    /// </summary>
    private const float Thickest = 0.055f;

    /// <summary>More strokes than this are each drawn more coarsely, to keep the triangles in bounds.</summary>
    private const int MostFineStrokes = 5;

    /// <summary>The share of a blade's width that is painted; the rest is its bare edge.</summary>
    private const float Inlay = 0.76f;

    /// <summary>These blades form a second, thinner layer beneath the ring, in the gaps of the first.</summary>
    public bool IsLow { get; private init; }

    /// <summary>
    /// Records compare arrays by reference, so two separate Swords(5) are not equal.
    /// </summary>
    private Station[][] Strokes { get; init; } = [];

    public static TopBlades Low(TopBlades blades) => blades with { IsLow = true };

    public static TopBlades Swords(int count) => new TopBlades(count)
        .Stroke(new(0.23f, 0, 0.05f, 0.63f), new(0.44f, 0, 0.115f, 0.575f), new(0.63f, 0, 0, 0.52f));

    /// <summary>
    /// Slim enough to be set closely: ten of them are about 0.27 apart at radius 0.43, and 0.14
    /// wide.
    /// </summary>
    public static TopBlades Needles(int count) => new TopBlades(count)
        .Stroke(new(0.26f, 0, 0.04f, 0.61f), new(0.43f, 0, 0.068f, 0.56f), new(0.63f, 0, 0, 0.53f));

    public static TopBlades Petals(int count) => new TopBlades(count)
        .Stroke(new(0.23f, 0, 0.05f, 0.62f), new(0.41f, 0, 0.135f, 0.57f), new(0.54f, 0, 0.11f, 0.585f), new(0.62f, 0, 0, 0.65f));

    public static TopBlades Fins(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -14, 0.06f, 0.63f), new(0.41f, -6, 0.125f, 0.58f), new(0.54f, 7, 0.085f, 0.545f),
            new(0.62f, 24, 0, 0.53f));

    /// <summary>
    /// The last station steps back from radius 0.565 to 0.55 while the angle runs on to 37, which
    /// curls the tip inward.
    /// </summary>
    public static TopBlades Hooks(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -16, 0.06f, 0.63f), new(0.41f, -14, 0.095f, 0.585f), new(0.52f, -1, 0.09f, 0.555f),
            new(0.565f, 17, 0.055f, 0.54f), new(0.55f, 37, 0, 0.53f));

    /// <summary>
    /// Each blade sweeps 94 degrees, so with four or more they overlap in angle; a tip then passes
    /// outside the inner part of the next blade.
    /// </summary>
    public static TopBlades Scythes(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -40, 0.05f, 0.63f), new(0.38f, -24, 0.1f, 0.595f), new(0.485f, 2, 0.11f, 0.56f),
            new(0.555f, 28, 0.07f, 0.545f), new(0.62f, 54, 0, 0.55f));

    public static TopBlades Flames(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -18, 0.05f, 0.62f), new(0.39f, -12, 0.11f, 0.58f), new(0.48f, 4, 0.085f, 0.59f),
            new(0.545f, 14, 0.045f, 0.64f), new(0.62f, 14, 0, 0.73f));

    public static TopBlades Claws(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -8, 0.05f, 0.63f), new(0.43f, -4, 0.1f, 0.62f), new(0.57f, 4, 0.07f, 0.54f), new(0.62f, 12, 0, 0.37f));

    /// <summary>
    /// The shaft ends at full width, so its end has to lie inside the head. The head runs round the
    /// axis, which makes its width point outward.
    /// </summary>
    public static TopBlades Axes(int count) => new TopBlades(count)
        .Stroke(new(0.23f, 0, 0.065f, 0.63f), new(0.5f, 0, 0.065f, 0.555f))
        .Stroke(new(0.54f, -31, 0, 0.55f), new(0.53f, -15, 0.07f, 0.555f), new(0.52f, 0, 0.095f, 0.56f),
            new(0.53f, 15, 0.07f, 0.555f), new(0.54f, 31, 0, 0.55f));

    /// <summary>
    /// The two strokes mirror each other in their angles, so change them together.
    /// </summary>
    public static TopBlades Pincers(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -6, 0.04f, 0.63f), new(0.45f, -17, 0.08f, 0.575f), new(0.63f, -8, 0, 0.55f))
        .Stroke(new(0.24f, 6, 0.04f, 0.63f), new(0.45f, 17, 0.08f, 0.575f), new(0.63f, 8, 0, 0.55f));

    public static TopBlades Tridents(int count) => new TopBlades(count)
        .Stroke(new(0.23f, 0, 0.05f, 0.64f), new(0.45f, 0, 0.09f, 0.595f), new(0.63f, 0, 0, 0.56f))
        .Stroke(new(0.3f, -4, 0.04f, 0.6f), new(0.43f, -20, 0.06f, 0.56f), new(0.58f, -24, 0, 0.55f))
        .Stroke(new(0.3f, 4, 0.04f, 0.6f), new(0.43f, 20, 0.06f, 0.56f), new(0.58f, 24, 0, 0.55f));

    public static TopBlades Wings(int count) => new TopBlades(count)
        .Stroke(new(0.24f, -30, 0.05f, 0.63f), new(0.47f, -20, 0.095f, 0.63f), new(0.63f, 6, 0, 0.74f))
        .Stroke(new(0.25f, -18, 0.05f, 0.61f), new(0.45f, 0, 0.085f, 0.595f), new(0.61f, 24, 0, 0.65f))
        .Stroke(new(0.26f, -4, 0.04f, 0.59f), new(0.42f, 20, 0.075f, 0.565f), new(0.57f, 41, 0, 0.57f));

    public override void Draw(TopPen top)
    {
        // Half a pitch of turn sets low blades between the upper ones: for 6 blades it is 30
        // degrees out of 60.
        var layer = IsLow ? top.Inked.At(0, -LowDrop, 0).Turned(0, 180f / Count, 0) : top.Inked;
        // Axes(3) has two strokes a blade, so 3 * 2 = 6 is over the limit and gets the coarse
        // pair, while Hooks(5) just keeps the fine one. With one step, the stations are joined by
        // straight lines.
        var steps = IsLow || Count * Strokes.Length > MostFineStrokes ? top.Detail(1, 2) : top.Detail(2, 4);
        var pen = layer.Smooth(top.Detail(32, 25)).Around(Count);
        foreach (var stroke in Strokes)
        {
            var spine = Spline.Through([.. stroke.Select(Placed)], steps);
            // Rings are joined corner to corner, so they need equal corner counts. CrossSection
            // ensures it, as it depends only on IsLow and the top.
            pen.Loft([.. spine.Select((_, i) => Section(spine, i, CrossSection(top)))]);
        }
    }

    private TopBlades Stroke(params Station[] spine) => this with { Strokes = [.. Strokes, spine] };

    /// <summary>Position and half width. Low blades are flattened, so that they do not rise through the ring.</summary>
    private Vector4 Placed(Station station)
    {
        var at = Outline.Polar(station.Radius, station.Degrees);
        // For a low blade 0.63 becomes 0.126 + 0.424 = 0.55, and the drop in Draw takes it to
        // 0.44. The half width rides in W so that the spline smooths it too.
        return new(at.X, IsLow ? float.Lerp(station.Height, 0.53f, 0.8f) : station.Height, at.Y, station.HalfWidth);
    }

    private static MeshRing Section(Vector4[] spine, int index, (float Across, float Up, Paint Paint)[] corners)
    {
        // Taken from the neighbours on both sides, or from one at either end. It must not be
        // vertical, or its cross product with UnitY vanishes and the blade has no sideways
        // direction.
        var heading = (spine[Math.Min(index + 1, spine.Length - 1)] - spine[Math.Max(index - 1, 0)]).AsVector3();
        var (centre, halfWidth) = (spine[index].AsVector3(), spine[index].W);
        var across = Vector3.Cross(Vector3.UnitY, heading).Direction();
        var up = Vector3.Cross(heading, across).Direction() * MathF.Min(halfWidth * 0.6f, Thickest);
        // A half width of 0 puts all corners on the centre, which is how a blade closes to a
        // point.
        return new(
            [.. corners.Select(corner => centre + across * halfWidth * corner.Across + up * corner.Up)],
            [.. corners.Select(corner => corner.Paint)]);
    }

    /// <summary>Each corner carries the paint of the face that follows it.</summary>
    private (float Across, float Up, Paint Paint)[] CrossSection(TopPen top)
    {
        // A flat diamond in which only the face from the ridge to the second edge is jewel, so it
        // glows between trimmed faces.
        if (IsLow)
            return [(-1, 0, top.Trim), (0, 0.9f, top.Jewel), (1, 0, top.Trim), (0, -0.7f, top.Trim)];

        var (face, under) = (top.Second, top.Second.Deeper(0.7f));
        // The five-corner form has a bare edge on one side only; the six-corner form has one on
        // both, with a ridge between a lighter and a darker face.
        return top.Detail<(float, float, Paint)[]>(
            [(-1, 0, face.Deeper(0.35f)), (-0.2f, 1.2f, face), (0.6f, 0.7f, top.Trim), (1, 0, under), (0, -1.2f, under)],
            [
                (-1, 0, top.Trim), (-Inlay, 0.55f, face.Lighter(0.12f)), (0, 1.25f, face.Deeper(0.3f)),
                (Inlay, 0.55f, top.Trim), (1, 0, under), (0, -1.1f, under),
            ]);
    }

    /// <summary>A point on a spine: its distance from the axis, its angle about it, and the blade's size and height.</summary>
    private readonly record struct Station(float Radius, float Degrees, float HalfWidth, float Height);
}
