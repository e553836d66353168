namespace Teetotum.Playtesting.Shots;

/// <summary>Plays to a few related screens and takes their pictures.</summary>
/// <param name="IsOfGame">False for a sample sheet, which no player sees.</param>
public sealed record Script(string Name, Action<Photographer> Play, bool IsOfGame = true);

/// <summary>Every screen and state of the game that is worth looking at.</summary>
public static class Album
{
    public static IReadOnlyList<Script> Scripts { get; } =
    [
        new("widgets", WidgetShots.Take, IsOfGame: false),
        new("tops", TopShots.Take, IsOfGame: false),
        new("arena", ArenaShots.Take),
        new("effects", EffectShots.Take, IsOfGame: false),
        new("loading", LoadingShots.Take),
        new("disk", DiskShots.Take),
        new("level-end", LevelEndShots.Take),
        new("battle", BattleShots.Take),
        new("chests", ChestShots.Take),
        new("daily", DailyRewardShots.Take),
        new("skills", SkillShots.TakeFights),
        new("skill-screens", SkillShots.TakeScreens),
        new("hud", HudShots.Take),
        new("avatar", AvatarShots.Take),
        new("navigation", NavigationShots.Take),
        new("offers", OfferShots.Take),
        new("missions", MissionShots.Take),
        new("packs", PackShots.Take),
        new("store", StoreShots.Take),
        new("leagues", LeagueShots.Take),
        new("tutorial", TutorialShots.Take),
        new("ads", AdShots.Take),
        new("debug", DebugShots.Take),
        new("older-panels", OlderPanelShots.Take),
        new("dormant", DormantShots.Take),
        new("rivals", RivalShots.Take),
    ];
}
