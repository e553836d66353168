/*
 * Fills the scene whose objects are shared by all levels, and hands several of them their content:
 * missions, flow steps, products and level difficulties. Objects made here later find one another,
 * and are found by the level's own objects, through static instances, as SpinnerSpawnLogic does
 * with EnvironmentManager.
 */
namespace Teetotum.Game.Content;

/// <summary>The managers that last for the whole run, created in this order.</summary>
internal static class ManagersScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new CloudSaveManager());
        scene.Add(new GameSaveManager());
        scene.Add(new SoundManager());
        scene.Add(new GameEventsManager());
        scene.Add(new BalanceManager());
        scene.Add(new PackManager());
        scene.Add(new PvPManager());
        scene.Add(new PlayerActivityManager());
        scene.Add(new RevengeBattleCalculator());
        scene.Add(DailyMissions.Create());
        scene.Add(new LeagueManager());
        // The steps are handed over as three ordered lists: for the start of a scene, before a
        // fight and after it. Moving a step within its list changes its turn.
        scene.Add(new GameFlowManager
        {
            sceneStartFlowSteps =
            [
                new CloudRestoreProgressStep(),
                new SpinnerUpgradeStep(),
                new SkillUnlockStep(),
                new DailyRewardsProgressStep(),
                new OpenRemainingPacksStep(),
            ],
            beforeFightFlowSteps =
            [
                new UpdateLeagueStep(),
                new BossAnnouncementStep(),
                new MissionTutorialProgressStep(),
                new IAPTutorialProgressStep(),
                new AbilityMenuTutorialStep(),
                new LeagueMenuStep(),
                new LeagueInfoTutorialStep(),
                new LeagueEndedStep(),
            ],
            afterFightFlowSteps = [new CollectKeyStep(), new ChestRewardStep()],
        });
        scene.Add(new DailyRewardsManager());
        scene.Add(Tuning.Create());
        scene.Add(new SkillManager());
        scene.Add(new AdManagerCustom());
        scene.Add(new InactiveAd { HintDelay = PublisherSettings.IdleAdDelay });
        scene.Add(new RVExperiment());
        scene.Add(new PassiveAbilityManager { passiveAbilities = [new TwoXDamagePassive { passiveAbilityIndex = 0 }] });
        scene.Add(new IAPStoreManager(Products.Catalogue));
        scene.Add(new EnvironmentManager());
        // Reads its ten slots from the preferences as it is created, and writes them back when a
        // level is won and when it is destroyed.
        scene.Add(new LevelProgressTracker());
        // The listed levels number 24, a multiple of the loop's six, so the bosses keep their
        // rhythm: index 29 gives 29 % 6 = 5, the loop's boss.
        scene.Add(Difficulties.Create());
        scene.Add(new EnemySpawnLogic());
        // Other builds have no such panel, so no code may count on finding one.
        if (scene.App.Options.IsDevelopmentBuild)
            scene.Add(new DebugPanel());
    }
}
