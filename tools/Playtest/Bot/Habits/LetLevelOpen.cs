namespace Teetotum.Playtesting;

/// <summary>No player is quick enough to slip in between the screens and pointers that open a level.</summary>
internal sealed class LetLevelOpen(Bot bot) : Habit(bot)
{
    public override bool TryStep()
    {
        var hud = HUDManager.instance;
        return IsMergePhase && !hud.actionButtons.fightButton.IsInteractable && hud.hudBottom.navigator.homeTab.selected;
    }
}
