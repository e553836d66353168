/*
 * Reaches each screen through the tab bar or the settings button in a new game, with the save
 * edited to lock, open or fill what is pictured. The home screen is taken at several spawn tiers
 * and once more during an upgrade.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The tab bar, the settings and the home screen.</summary>
internal static class NavigationShots
{
    public static void Take(Photographer photographer)
    {
        void Shot(Playtest game, string name, float seconds = 0.8f)
        {
            game.Pass(seconds);
            photographer.Take(game, name);
        }

        using (var game = Playtest.Start(save => save.AtLevel(7).WithBoard(0, 0)))
        {
            game.Tap("Rank tab");
            Shot(game, "locked-tabs");
            game.Tap("Settings");
            game.Tap(SettingPanel.instance.HapticSwitch);
            Shot(game, "settings");
        }

        using (var game = Playtest.Start(save =>
            save.AtLevel(14).WithBoard(1, 1).WithSpawnTier(1).skillsInfo.freshUpgradableSkills.Add(SkillTypes.freeze)))
        {
            Shot(game, "open-tabs");
        }

        // Covers an early player, one partly paid toward the next tier with a shield, and a far
        // advanced one. Tiers count from 0 but names from 1, so tier 8 is saved as home-at-tier-9.
        foreach (var (level, tier, paid, shields) in ((int, int, float, int)[])[(3, 0, 0, 0), (26, 8, 0.6f, 1), (200, 49, 0, 0)])
        {
            using var game =
                Playtest.Start(save => save.AtLevel(level).WithSpawnTier(tier, paid).playerInfo.shieldCount = shields);
            game.Tap("Home screen");
            Shot(game, $"home-at-tier-{tier + 1}", seconds: 1.5f);
        }

        using (var game = Playtest.Start(save => save.AtLevel(9).WithSpawnTier(2, 0.4f)))
        {
            game.Tap("Home screen");
            game.Pass(1);
            BeforeFightManager.instance.UpgradeSpinner();
            Shot(game, "home-level-up", seconds: 1.9f);
        }
    }
}
