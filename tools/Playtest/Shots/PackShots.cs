/*
 * Opens three packs in a single game, the third with its new skill chance set to 1. Each pack is
 * left before the next is cut.
 */
using static Teetotum.Game.Progression.PackManager;

namespace Teetotum.Playtesting.Shots;

/// <summary>A card pack from sealed to dealt out.</summary>
internal static class PackShots
{
    public static void Take(Photographer photographer)
    {
        using var game = Playtest.StartCollecting(skills: 6, [PackType.Gold, PackType.Silver]);
        Shot(1.5f, "sealed");
        // The pictures that follow fall 0.05, 0.33, 0.73 and 3.23 seconds after this cut.
        game.CutPack();
        Shot(0.05f, "cut");
        Shot(0.28f, "unwrapped");
        Shot(0.4f, "dealing");
        Shot(2.5f, "opened");
        game.LeavePack();
        // Raises the owned skills to level 9 before the second pack is cut, which its picture
        // depends on.
        Save.Skills.ownedSkills.ForEach(skill => skill.skillLevel = 9);
        game.CutPack();
        Shot(3.2f, "video-offer");
        game.LeavePack();

        Save.Progress.SpawnBlade = Tops.Count - 1;
        PackManager.instance.OpenPack(new PackData(PackType.Bronze, default, newSkillUnlockChance: 1));
        game.CutPack();
        Shot(3.2f, "new-skill");

        void Shot(float seconds, string name)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }
    }
}
