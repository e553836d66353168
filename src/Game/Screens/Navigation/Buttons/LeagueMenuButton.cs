namespace Teetotum.Game.Screens;

/// <summary>The rank tab.</summary>
public sealed class LeagueMenuButton : MenuButton
{
    public override bool CheckIfLocked() => IsBeforeItsLevel;

    public override bool CheckForNotifications() => false;
}
