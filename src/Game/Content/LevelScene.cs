/*
 * Fills the scene that is played, adding its objects one after another to the scene it is given.
 * Since that scene is loaded anew for every level, Build runs again each time and makes new
 * objects, so what must outlast a level belongs with the objects of ManagersScene.
 */
namespace Teetotum.Game.Content;

/// <summary>One level: the battle and every screen around it, created in this order.</summary>
internal static class LevelScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new ParticalManager());
        scene.Add(new CameraManager());
        scene.Add(new SpinnerManager());
        scene.Add(new BossManager());
        scene.Add(new ChestSystemController());
        // SpinnerSpawnLogic outlasts the level and reaches the enemy list, the templates and the
        // parent through GameManager.instance, so it can spawn only while one of these exists.
        scene.Add(new GameManager());
        scene.Add(new ScrapManager());
        scene.Add(new SpinnerUpgradeManager());
        scene.Add(new UIManager());
        scene.Add(new LeaguesCanvasController());
        // The wrapper is new for each level, but the league data inside is the one static list.
        scene.Add(new LeagueLayerController(new LeaguesList(Leagues.All)));
        scene.Add(new SkillCaster());
        scene.Add(new BeforeFightManager());
        scene.Add(new BeforeFightUI());
        scene.Add(new SettingPanel());
        scene.Add(new ReviveSpinnersPanel());
        scene.Add(new SkillSelectionPanel());
        scene.Add(new KeyBar());
        scene.Add(new ChestPanel());
        scene.Add(new MissionPanel());
        scene.Add(new MissionPanelRewardPopUp());
        scene.Add(new FightTextPanel());
        scene.Add(new UnlockBladeScript());
        scene.Add(new SpinnerUpgradeUI());
        scene.Add(new SkillUnlockPanel());
        scene.Add(new IAPStorePanel());
        scene.Add(new CollectedCardsPanel());
        scene.Add(new CollectionScript());
        scene.Add(new CollectionAvatarPanel());
        scene.Add(new UserCustomizationPanel());
        scene.Add(new TutorialManager());
        scene.Add(new TutorialCanvas());
        scene.Add(new TrainerOnboardingPanel());
        scene.Add(new AdBreak());
    }
}
