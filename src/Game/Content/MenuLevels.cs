namespace Teetotum.Game.Content;

/// <summary>The level index from which each entry of the menu can be used.</summary>
public static class MenuLevels
{
    public const int HomeScreen = 2;
    public const int Avatar = 2;
    public const int Collection = 2;
    public const int Missions = 7;
    public const int Rank = 11;
}
