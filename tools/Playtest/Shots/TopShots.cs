/*
 * Draws three labelled grids of the tiers: player pictures, player meshes from above and enemy
 * meshes from above. Take builds the picture lists, and Sheet lays each out in a scene of its own
 * and captures it. The bonus top is appended last to the two player lists; the enemy list has
 * none.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>All the tiers side by side.</summary>
internal static class TopShots
{
    private const int Columns = 6;
    private const int FightPitch = 55;

    public static void Take(Photographer photographer)
    {
        var tiers = Enumerable.Range(0, Tops.Count).ToList();
        Sheet(photographer, "player", [.. tiers.Select(Tops.Picture), Tops.BonusPicture]);
        Sheet(photographer, "player-from-above", [.. tiers.Select(tier => FromAbove(Tops.Player(tier))), FromAbove(Tops.Bonus)]);
        Sheet(photographer, "enemy-from-above", [.. tiers.Select(tier => FromAbove(Tops.Enemy(tier)))]);
    }

    private static Portrait FromAbove(Mesh mesh) => new(() => mesh) { Pitch = FightPitch, Outline = Palette.Ink };

    private static void Sheet(Photographer photographer, string name, Picture[] pictures)
    {
        // Labels come from the position in the list: index 0 reads "1", and the index equal to
        // Tops.Count, one past the last tier, reads "Bonus". The pictures must therefore stay in
        // tier order.
        var cells = pictures.Select(
            (picture, tier) => Ui.Column(0, Ui.Icon(picture, 164), Ui.Label(tier < Tops.Count ? $"{tier + 1}" : "Bonus", 32)));
        using var game = new Playtest().LaunchScene(scene => scene.Add(Ui.Canvas(0,
            Ui.Backdrop(new Gradient(Palette.Panel.Top, Palette.Panel.Bottom)),
            Ui.Grid(Columns, new Vector2(170, 202), 6, [.. cells]))));
        photographer.Take(game, name);
    }
}
