namespace Teetotum.Playtesting;

/// <summary>The screens that celebrate a newly merged tier and a new spawn tier.</summary>
internal sealed class DismissTierScreens(Bot bot) : Habit(bot)
{
    public override bool TryStep() =>
        (UnlockBladeScript.instance.IsOpen || SpinnerUpgradeUI.instance.IsOpen) && TryTap("CONTINUE");
}
