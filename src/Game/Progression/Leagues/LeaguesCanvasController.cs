/*
 * Puts both league screens into one scene object and adds each screen's pop-ups beside them, since
 * the screens' own layouts do not include them.
 */
namespace Teetotum.Game.Progression;

/// <summary>Holds a level's two league screens.</summary>
public sealed class LeaguesCanvasController : CustomSingleton<LeaguesCanvasController>
{
    public LeagueLevelEndPanel leagueLevelEndPanel { get; } = new();

    public LeagueLayerPanel leagueHomePanel { get; } = new();

    protected override SceneObject Build() =>
        new SceneObject().Holding(leagueHomePanel, leagueLevelEndPanel, leagueHomePanel.PopUps, leagueLevelEndPanel.PopUps);
}
