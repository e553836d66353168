/*
 * Shows pending announcements and leaves completion to StepFinished, without which the flow stays
 * here.
 */
namespace Teetotum.Game.Foundation;

public sealed class BossAnnouncementStep : FlowStep
{
    public override bool CheckForStep() => UIManager.instance.CheckForAnnouncements();

    public override void ExecuteStep() => UIManager.instance.ShowAnnouncements();
}
