namespace Teetotum.Game.Look;

/// <summary>The order of the game's canvases, from bottom to top.</summary>
public static class Layers
{
    public const int Hud = 0;

    /// <summary>Over the board and its controls.</summary>
    public const int TabScreens = 20;

    /// <summary>The top bar and the tab bar.</summary>
    public const int Bars = 40;

    /// <summary>The masks and hands that point at the board and the bars.</summary>
    public const int Tutorial = 60;

    public const int Panels = 100;

    /// <summary>The trainer, and what he points out on a panel.</summary>
    public const int Trainer = 150;

    /// <summary>A card pack may come out of any panel.</summary>
    public const int Packs = 150;

    /// <summary>Icons on their way from a panel to a counter.</summary>
    public const int Rewards = 200;

    /// <summary>The banner ad, which lies over all of the game but not over the loading screen.</summary>
    public const int Banner = 700;

    public const int Debug = 750;

    public const int Loading = 800;

    /// <summary>What the player must know at once, such as a disk that refuses their progress, from the first frame on.</summary>
    public const int Notices = 850;

    /// <summary>What the outside services show, which must cover every scene.</summary>
    public const int Services = 900;
}
