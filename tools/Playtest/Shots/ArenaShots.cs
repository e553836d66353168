/*
 * Builds bare scenes in place of a played level and takes one picture of each. The backdrops come
 * first, under the merge camera with grid lines; the first backdrop then serves again for the two
 * fight cameras, with arena lines. A new game is started for each picture and disposed after it.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>Every backdrop around the board, and the two views of a fight.</summary>
internal static class ArenaShots
{
    /// <summary>Long enough for smoke and snow to get going.</summary>
    private const float SettlingSeconds = 3;

    public static void Take(Photographer photographer)
    {
        for (var backdrop = 0; backdrop < Backdrops.Count; backdrop++)
            Take(photographer, $"backdrop-{backdrop + 1}", backdrop, Framings.Merge, ArenaLook.GridLines);

        Take(photographer, "fight", backdrop: 0, Framings.Fight, ArenaLook.ArenaLines);
        Take(photographer, "fight-with-skills", backdrop: 0, Framings.FightWithSkills, ArenaLook.ArenaLines);
    }

    /// <summary>
    /// The camera and the markings come as functions, so each scene builds its own. A cell's place
    /// in its list is also the tier of its top: cell 0 shows tier 0, cell 1 tier 1.
    /// </summary>
    private static void Take(
        Photographer photographer, string name, int backdrop, Func<Camera> camera, Func<SceneObject> markings)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(
        [
            camera(), ArenaLook.Stadium(), markings(), Backdrops.Build(backdrop),
            .. ArenaLayout.PlayerCells.Select((cell, tier) => new Model(Tops.Player(tier)) { Position = cell }),
            .. ArenaLayout.EnemyCells.Select((cell, tier) => new Model(Tops.Enemy(tier)) { Position = cell }),
        ]));
        game.Pass(SettlingSeconds);
        photographer.Take(game, name);
    }
}
