namespace Teetotum.Game.Screens;

/// <summary>The missions tab.</summary>
public sealed class MissionButton : MenuButton
{
    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}
