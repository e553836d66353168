/*
 * Draws the decorations of a top that are not blades, from rings of light to circles of small
 * pieces. Each factory only wraps a lambda in a record, and nothing reaches the mesh until Draw
 * runs it with the pen of the top being built. Repeated pieces take their places from Between, or
 * from OnDome, which builds on it.
 */
namespace Teetotum.Game.Look.Models;

/// <summary>The fittings that are not blades. A circle of them sits in the gaps between as many blades or teeth.</summary>
internal sealed record TopOrnament(Action<TopPen> Drawing) : TopFitting
{
    /// <summary>A thin ring of light floating about the stem.</summary>
    public static TopOrnament Halo => new(top => DrawHalo(top, radius: 0.25f, height: 0.9f));

    /// <summary>A wide ring of light floating about the underside.</summary>
    public static TopOrnament Aura => new(top => DrawHalo(top, radius: 0.36f, height: 0.235f));

    /// <summary>A great star laid over the cap.</summary>
    public static TopOrnament Crest => new(top =>
    {
        // One outline is reused at rising heights. Its foot, at half size and 0.62, lies below the
        // cap's rim at 0.645, so no gap shows, and scaling by 0 closes the top to a point.
        var star = Outline.Star(5, 0.43f, 0.22f);
        top.Inked.Faceted().Loft(star.Scaled(0.5f).At(0.62f, top.Trim), star.At(0.66f), star.At(0.69f, top.Cap),
            star.Scaled(0.86f).At(0.725f, top.Light, top.Jewel.Deeper(1)), star.Scaled(0).At(0.82f));
    });

    public static TopOrnament Studs(int count) => new(top =>
        OnDome(top, count).Painted(top.Trim).Smooth(70).Lathe(top.Detail(5, 10), top.Detail<LatheRing[]>(
            [new(0.05f, -0.01f), new(0, 0.05f)],
            [new(0.048f, -0.02f), new(0.044f, 0.018f), new(0.026f, 0.04f), new(0, 0.047f)])));

    public static TopOrnament Gems(int count) => new(top => top.Gem(OnDome(top, count), radius: 0.052f));

    public static TopOrnament Spikes(int count) => new(top =>
        OnDome(top, count).Turned(0, 0, -14).Smooth(100)
            .Lathe(top.Detail(4, 10), new(0.058f, -0.03f, top.Trim), new(0.028f, 0.09f, top.Jewel), new(0, 0.2f)));

    /// <summary>
    /// The shift comes after the tilt, so each crystal sinks 0.1 along its own leaning axis. Its
    /// widest part is 0.62 * 0.36 = 0.22 from the lower tip, about 0.12 clear of the dome.
    /// </summary>
    public static TopOrnament Crystals(int count) => new(top =>
        top.Crystal(OnDome(top, count).Turned(0, 0, -16).At(0, -0.1f, 0), radius: 0.066f, length: 0.36f, girdle: 0.62f));

    public static TopOrnament Horns(int count) => new(top =>
    {
        // X, Y and Z are the centre line and W is the thickness, so the spline smooths both
        // together. The radius runs from 0.07 to 0, which closes the tip.
        Vector4[] horn =
        [
            new(0.28f, 0.58f, 0, 0.07f), new(0.41f, 0.69f, 0.01f, 0.055f),
            new(0.44f, 0.8f, 0.04f, 0.032f), new(0.38f, 0.92f, 0.08f, 0),
        ];
        Between(top, count).Painted(top.Trim).Smooth(top.Detail(100, 60))
            .Tube(top.Detail(4, 7), [.. Spline.Through(horn, top.Detail(1, 2)).Select(point => (point.AsVector3(), point.W))]);
    });

    /// <summary>Heavy balls on the edge of the ring.</summary>
    public static TopOrnament Weights(int count) => new(top =>
        Between(top, count).Painted(top.Trim).Smooth().At(0.51f, 0.53f, 0).Sphere(0.115f, top.Detail(8, 14)));

    /// <summary>Stones that float above the ring.</summary>
    public static TopOrnament Moons(int count) =>
        new(top => top.Crystal(Between(top, count).At(0.5f, 0.7f, 0), radius: 0.05f, length: 0.17f, girdle: 0.5f));

    public static TopOrnament Crown(int points) => new(top =>
    {
        var foot = Outline.Circle(0.225f, 2 * points);
        // Even points are the tips, at 0.82, and odd ones the notches, at 0.715. The foot has 2 *
        // points corners to match them one for one.
        var brim = Outline.Star(points, 0.27f, 0.235f).Select((at, i) => new Vector3(at.X, i % 2 == 0 ? 0.82f : 0.715f, at.Y));
        top.Inked.Faceted().Loft(
            foot.Scaled(1.06f).At(TopPen.CapHeight, top.Trim),
            new([.. brim], top.Trim.Deeper(0.5f)),
            foot.Scaled(0.8f).At(TopPen.CapHeight));
        if (top.CloseUp)
            top.Mesh.Painted(top.Jewel).Smooth().Around(points).At(0.27f, 0.825f, 0).Sphere(0.024f, sides: 6);
    });

    public override void Draw(TopPen top) => Drawing(top);

    /// <summary>
    /// Teeth start at angle 0, so half a step lands between them: 6 pieces turn by 30 degrees. This
    /// holds only while the count matches the teeth or blades.
    /// </summary>
    private static MeshBuilder Between(TopPen top, int count) => top.Inked.Around(count).Turned(0, 180f / count, 0);

    /// <summary>
    /// The ring is smaller under blades, so its dome is lower at this radius. The tilt follows the
    /// dome's slope, and callers' own turns add to it.
    /// </summary>
    private static MeshBuilder OnDome(TopPen top, int count) =>
        Between(top, count).At(0.335f, top.Design.HasBlades ? 0.6f : 0.615f, 0).Turned(0, 0, -22);

    private static void DrawHalo(TopPen top, float radius, float height) =>
        top.Mesh.Painted(top.Light).Smooth().At(0, height, 0)
            .Torus(radius, top.Detail(0.024f, 0.016f), top.Detail(14, 28), top.Detail(3, 4));
}
