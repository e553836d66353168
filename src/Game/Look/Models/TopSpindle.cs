/*
 * Draws the middle of a top as a stack of pieces along its axis, from the point at height 0 up to
 * the finial. Draw runs the four steps on one shared mesh, and each piece overlaps its neighbour a
 * little, so the heights here and in TopPen have to move together. Most pieces have a plain
 * profile for the fight and a finer one for close-ups, chosen by the pen's Detail.
 */
namespace Teetotum.Game.Look.Models;

/// <summary>What ends a top's stem.</summary>
internal enum Finial
{
    Knob,
    Ball,
    Spike,
    Diamond,
    Shard,
    Starlet,
    Flame,
}

/// <summary>The turned middle that every top has: point, underside, cap and stem.</summary>
internal static class TopSpindle
{
    private const float StemRadius = 0.055f;
    private const float UndersideGlow = 0.3f;
    /// <summary>
    /// The stem ends around this height and the finial's pen has its origin here, so changing it
    /// moves both.
    /// </summary>
    private const float FinialHeight = 0.885f;

    public static void Draw(TopPen top)
    {
        DrawUnderside(top);
        DrawCap(top);
        DrawStem(top);
        DrawFinial(top, top.Inked.At(0, FinialHeight, 0));
    }

    private static void DrawUnderside(TopPen top)
    {
        // The underside faces away from every light, and would look muddy without some of its own.
        var (shade, band) = (top.Body with { Glow = UndersideGlow }, top.Second with { Glow = UndersideGlow });
        // Both profiles end here, at radius 0.36 and height 0.4. That is past the circle where the
        // ring begins, so the two surfaces overlap rather than meet edge to edge.
        LatheRing waist = new(TopPen.WaistRadius + 0.07f, TopPen.WaistHeight + 0.03f);
        top.Mesh.Smooth(40).Lathe(top.Detail(10, 24), top.Detail<LatheRing[]>(
            [new(0, 0, top.Trim), new(0.085f, 0.11f, shade), new(0.22f, 0.25f, band), waist],
            [
                new(0, 0, top.Trim), new(0.022f, 0.014f), new(0.078f, 0.1f, TopPen.Groove), new(0.074f, 0.11f, shade),
                new(0.098f, 0.114f), new(0.145f, 0.175f), new(0.21f, 0.238f, top.Trim), new(0.232f, 0.24f),
                new(0.246f, 0.268f, band), waist,
            ]));
    }

    private static void DrawCap(TopPen top)
    {
        // The first point of either profile is wider than the cap's circle and 0.02 below it. It
        // sinks into the dome and covers the line where the stripes end.
        const float Radius = TopPen.CapRadius, Base = TopPen.CapHeight;
        top.Mesh.Smooth(40).Lathe(top.Detail(14, 26), top.Detail<LatheRing[]>(
            [
                new(Radius + 0.025f, Base - 0.02f, TopPen.Groove), new(Radius - 0.025f, Base + 0.035f, top.Cap),
                new(0.1f, Base + 0.09f, top.Jewel.Deeper(1)), new(0, Base + 0.12f),
            ],
            [
                new(Radius + 0.022f, Base - 0.02f, TopPen.Groove), new(Radius + 0.005f, Base + 0.012f, top.Trim),
                new(Radius - 0.004f, Base + 0.036f), new(Radius - 0.03f, Base + 0.04f, top.Cap), new(0.17f, Base + 0.072f),
                new(0.11f, Base + 0.095f, top.Jewel), new(0.095f, Base + 0.115f), new(0, Base + 0.125f),
            ]));
    }

    /// <summary>
    /// The foot, at 0.735, is inside the cap, which is higher at that radius. The tip closes at
    /// 0.895, 0.01 above the finial's origin, so it is buried in the finial.
    /// </summary>
    private static void DrawStem(TopPen top) => top.Mesh.Painted(top.Trim).Smooth(70).Lathe(top.Detail(6, 14),
        new(StemRadius, TopPen.CapHeight + 0.09f), new(StemRadius * 0.7f, FinialHeight - 0.01f), new(0, FinialHeight + 0.01f));

    /// <summary>
    /// Heights are measured from the stem's end, and several shapes start below 0 to swallow it. A
    /// new Finial value needs a case here, or the stem ends bare.
    /// </summary>
    private static void DrawFinial(TopPen top, MeshBuilder pen)
    {
        var sides = top.Detail(6, 12);
        switch (top.Design.Finial)
        {
            case Finial.Knob:
                pen.Painted(top.Body).Smooth(65)
                    .Lathe(sides, new(0, 0), new(0.068f, 0.01f), new(0.072f, 0.07f), new(0.05f, 0.095f), new(0, 0.1f));
                break;
            case Finial.Ball:
                pen.Painted(top.Jewel).Smooth().At(0, 0.045f, 0).Sphere(0.072f, sides);
                break;
            case Finial.Spike:
                pen.Painted(top.Second).Faceted().Lathe(6, new(0, -0.04f), new(0.075f, 0.01f), new(0, 0.14f));
                break;
            case Finial.Diamond:
                // The last two points share the height 0.115, which makes a flat, glowing face on
                // top.
                pen.Faceted().Lathe(top.Detail(6, 8), new(0, -0.03f, top.Jewel, top.Jewel.Deeper(0.7f)),
                    new(0.095f, 0.07f, top.Jewel.Lighter(0.45f), top.Jewel), new(0.055f, 0.115f, top.Light), new(0, 0.115f));
                break;
            case Finial.Shard:
                top.Crystal(pen.At(0, -0.05f, 0), radius: 0.075f, length: 0.2f);
                break;
            case Finial.Starlet:
                var star = Outline.Star(5, 0.105f, 0.05f);
                // The star is lofted lying flat, so the turns stand it upright with a tip pointing
                // up. Its centre is at 0.052 and its notches are 0.05 out, so the lowest notch
                // rests on the stem.
                pen.Painted(top.Jewel).Faceted().At(0, 0.052f, 0).Turned(0, 0, 90).Turned(90, 0, 0)
                    .Loft(star.Scaled(0).At(-0.05f), star.At(0), star.Scaled(0).At(0.05f));
                break;
            case Finial.Flame:
                pen.Blended().Smooth().Lathe(sides, new(0, -0.02f, top.Jewel), new(0.06f, 0), new(0.074f, 0.045f),
                    new(0.035f, 0.11f, top.Light), new(0, 0.15f, top.Light.Lighter(0.7f)));
                break;
        }
    }
}
