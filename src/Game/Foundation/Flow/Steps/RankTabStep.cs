namespace Teetotum.Game.Foundation;

/// <summary>Presses the rank tab as the player would, and lets the flow go on behind the league screen.</summary>
public abstract class RankTabStep : FlowStep
{
    public sealed override void ExecuteStep()
    {
        var navigator = HUDManager.instance.hudBottom.navigator;
        navigator.ButtonClicked(navigator.rankTab);
        StepFinished();
    }
}
