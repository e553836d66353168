/*
 * Declares the drawings for league trophies, rank badges and demotion as static fields, each
 * registered in the list behind All by Embedded when the class initialises.
 */
namespace Teetotum.Game.Look;

public static partial class Art
{
    // Trophies, from the lowest league to the highest
    public static readonly Drawing TrophyBronze = Embedded("trophy-bronze", LargeSize, LargeSize);
    /// <summary>
    /// LargeSize twice gives 200 by 200, which has to equal the view box in the SVG.
    /// </summary>
    public static readonly Drawing TrophySilver = Embedded("trophy-silver", LargeSize, LargeSize);
    public static readonly Drawing TrophyGold = Embedded("trophy-gold", LargeSize, LargeSize);
    public static readonly Drawing TrophyEmerald = Embedded("trophy-emerald", LargeSize, LargeSize);
    public static readonly Drawing TrophyRuby = Embedded("trophy-ruby", LargeSize, LargeSize);
    public static readonly Drawing TrophyDiamond = Embedded("trophy-diamond", LargeSize, LargeSize);

    // Badges, blank in the centre for a number
    public static readonly Drawing RankFirst = Embedded("rank-first");
    /// <summary>
    /// With no size given, Embedded falls back on 100 by 100.
    /// </summary>
    public static readonly Drawing RankSecond = Embedded("rank-second");
    public static readonly Drawing RankThird = Embedded("rank-third");

    // Demotion
    public static readonly Drawing ArrowDown = Embedded("arrow-down");
}
