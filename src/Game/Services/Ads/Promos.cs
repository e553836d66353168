/*
 * Keeps the list of promos that HouseAds steps through by index, so their order here is the order
 * of showing. Each entry carries a method that builds its scene, not a finished scene, so every
 * showing gets new elements. The scene methods place their pictures by offsets from the centre of
 * a common Stage, and share small helpers for the motion.
 */
namespace Teetotum.Game.Services;

/// <summary>One of the game's features, dressed as an ad.</summary>
/// <param name="Scene">Builds the moving picture in the middle.</param>
public sealed record Promo(string Headline, string Pitch, Tone Tone, Gradient Backdrop, Func<Element> Scene);

/// <summary>What the house ads show, by turns.</summary>
public static class Promos
{
    public static IReadOnlyList<Promo> All { get; } =
    [
        new("MERGE & GROW", "Two tops make a better one.\nCan you find all 50?",
            Palette.Offer, Sky(0x2FB4FF, 0x6A3FE0), Merge),
        new("SPIN TO WIN", "Send in your team and knock\nevery rival out of the arena!",
            Palette.Gold, Sky(0xFF7A59, 0x8E1F7A), Clash),
        new("MASTER SKILLS", "Freeze them, burn them\nand turn any fight around!",
            Palette.Neutral, Sky(0xB06BFF, 0x2B1F8F), Skills),
        new("RULE THE LEAGUE", "Win medals, climb the ranks\nand take the crown!",
            Palette.Danger, Sky(0x35D6B0, 0x1F55C4), League),
    ];

    private static Gradient Sky(uint top, uint bottom) => new(Colour.Hex(top), Colour.Hex(bottom));

    private static Element Merge() => Stage(
        Top(11, 560).At(Anchors.Centre, 0, -150).Pulsing(1.06f),
        Swaying(Top(10, 300).At(Anchors.Centre, -290, 250), 50),
        Swaying(Top(10, 300).At(Anchors.Centre, 290, 250), -50),
        Ui.Icon(Art.ArrowUp, 150).At(Anchors.Centre, 0, 260).Bobbing(30, 0.6f));

    /// <summary>
    /// The left top sways by 50 and the right one by -50, so they close in together: their centres
    /// go from 540 apart to 440 and back.
    /// </summary>
    private static Element Clash() => Stage(
        Swaying(Top(17, 520).Tilted(14).At(Anchors.Centre, -270, 90), 50),
        Swaying(Top(32, 520).Tilted(-14).At(Anchors.Centre, 270, 90), -50),
        Ui.Icon(Art.Swords, 240).At(Anchors.Centre, 0, -230).Pulsing(1.15f));

    private static Element Skills() =>
        Stage([Top(26, 500).Bobbing(), .. Ring(Art.Freeze, Art.Flame, Art.Overload, Art.Resurrect, Art.Frenzy)]);

    private static Element League() => Stage(
        Ui.Icon(Art.Trophy, 480).At(Anchors.Centre, 0, 70).Pulsing(1.05f),
        Ui.Icon(Art.Crown, 230).Tilted(-8).At(Anchors.Centre, 0, -270).Bobbing(24),
        Ui.Icon(Art.Medal, 200).Tilted(-14).At(Anchors.Centre, -350, 160).Bobbing(20, 0.8f),
        Ui.Icon(Art.Gem, 190).Tilted(14).At(Anchors.Centre, 350, 160).Bobbing(20, 0.95f));

    /// <summary>
    /// The sparkles come before the cast, so that the cast is drawn over them.
    /// </summary>
    private static Element Stage(params ReadOnlySpan<SceneObject> cast) => Ui.Stack(
        [Twinkle(-420, -300, 90, 0.7f), Twinkle(430, -340, 64, 0.5f), Twinkle(450, 350, 76, 0.9f), .. cast]).Sized(1000, 820);

    private static Image Top(int tier, float size) => Ui.Icon(Tops.Picture(tier), size);

    private static Image Twinkle(float x, float y, float size, float seconds) =>
        Ui.Icon(Art.Sparkle, size).At(Anchors.Centre, x, y).Pulsing(0.45f, seconds);

    /// <summary>
    /// The shift starts from zero whenever the image is shown. InQuad makes it gather speed on the
    /// way out, and Yoyo brings it back.
    /// </summary>
    private static Image Swaying(Image image, float reach) =>
        image.WhenShown(self => self.Shifted(0, 0).ShiftTo(reach, 0, 0.6f).Eased(Ease.InQuad).Yoyo().InRealTime());

    private static IEnumerable<SceneObject> Ring(params Picture[] icons) => icons.Select((icon, index) =>
    {
        const float Radius = 340;
        // Sets the icons evenly on a circle, clockwise from the top, as y grows downwards. With
        // five, index 0 lands at (0, -310) and index 1, a turn of 72 degrees, at about (323, -75).
        // The circle's centre is 30 below the stage's, and the pulse lengthens by 0.07 with each
        // index, so the icons drift out of step.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / icons.Length);
        return Ui.Icon(icon, 180).At(Anchors.Centre, sin * Radius, 30 - cos * Radius).Pulsing(1.14f, 0.5f + index * 0.07f);
    });
}
