/*
 * Declares the drawings for the tab bar, buttons, offers and a pointing hand as static fields, all
 * built by Embedded at its default 100 by 100 and added to the list behind All.
 */
namespace Teetotum.Game.Look;

public static partial class Art
{
    // The tab bar
    public static readonly Drawing TabShop = Embedded("tab-shop");
    public static readonly Drawing TabSkills = Embedded("tab-skills");
    public static readonly Drawing TabHome = Embedded("tab-home");
    public static readonly Drawing TabMissions = Embedded("tab-missions");
    public static readonly Drawing TabRank = Embedded("tab-rank");

    // Buttons
    public static readonly Drawing House = Embedded("house");
    public static readonly Drawing Collection = Embedded("collection");
    public static readonly Drawing Info = Embedded("info");
    public static readonly Drawing Pencil = Embedded("pencil");
    public static readonly Drawing Swap = Embedded("swap");
    public static readonly Drawing Refresh = Embedded("refresh");

    // Offers
    public static readonly Drawing DoubleDamage = Embedded("double-damage");
    public static readonly Drawing DoubleScrap = Embedded("double-scrap");
    public static readonly Drawing Revive = Embedded("revive");
    public static readonly Drawing Card = Embedded("card");

    // A glove that points up and left, its fingertip at (22, 8)
    public static readonly Drawing Hand = Embedded("hand");
    /// <summary>
    /// Has the same 100 by 100 box as Hand, whose fingertip lies 22% across and 8% down at whatever
    /// size it is shown.
    /// </summary>
    public static readonly Drawing HandPressed = Embedded("hand-pressed");
}
