/*
 * Draws a cell for each league and marks where the player stands among them. A tap on the chest of
 * a league still ahead opens one shared bubble with its rewards, and a second tap closes it.
 * UpdateTrophiesPanel has to run before a tap can be served, as it supplies the list from which
 * the rewards are read; until then the chests are hidden.
 */
namespace Teetotum.Game.Progression;

/// <summary>The strip of all the trophies. Those still to be won are dark, and their chests tell what they pay.</summary>
public sealed class LeagueTrophiesContainer : Component
{
    public const float Height = 176;

    private const float Width = 1000;
    private const float BubbleDrop = 130;

    private static readonly Colour openColor = Colour.White;
    private static readonly Colour disableColor = Colour.Hex(0x8A85B8);
    private static readonly Plate Shelf = new(Palette.Ink.Faded(0.55f), 44);

    private readonly RewardBubble leagueRewardPopup = new(pictureSize: 100);
    private readonly TrophiesUIDataPair[] trophiesList;
    private LeaguesList? _leaguesData;
    private LeagueData.LeagueName _selectedLeagueName;

    /// <summary>
    /// OnChestButtonClick uses the enum value as an index into this array, so the league values
    /// have to run from 0 upwards without gaps.
    /// </summary>
    public LeagueTrophiesContainer() =>
        trophiesList =
            [.. Enum.GetValues<LeagueData.LeagueName>().Select(name => new TrophiesUIDataPair(name, OnChestButtonClick))];

    public void UpdateTrophiesPanel(LeaguesList leagues, LeagueData active)
    {
        _leaguesData = leagues;
        foreach (var pair in trophiesList)
        {
            // Compares enum values, so the leagues must be declared from lowest to highest.
            var isAhead = pair.LeagueName > active.leagueName;
            pair.ActiveIcon.IsShown = pair.LeagueName == active.leagueName;
            pair.ChestButton.IsShown = isAhead;
            pair.TrophyIcon.Tint = isAhead ? disableColor : openColor;
            // Only switches the glow on: a league once reached keeps it when the player drops
            // below.
            pair.GlowIcon.IsShown |= !isAhead;
        }

        // An open bubble might otherwise hang under a chest that has just been hidden.
        CloseRewardPopup();
    }

    public void OnChestButtonClick(LeagueData.LeagueName name)
    {
        LeagueManager.instance.OnLeaderboardRankRewardButtonClicked.Raise();
        // The selected name outlives the bubble, so the name alone does not show that the bubble
        // is open.
        if (leagueRewardPopup.IsShown && name == _selectedLeagueName)
        {
            CloseRewardPopup();
            return;
        }

        _selectedLeagueName = name;
        // Filled before it is placed, because the placing reads the bubble's frame.
        leagueRewardPopup.Open(_leaguesData!.GetLeagueData(name).leagueCompleteRewards);
        HangBubbleUnder(trophiesList[(int)name].ChestIcon);
    }

    public void CloseRewardPopup() => leagueRewardPopup.Hide();

    protected override Element Build() => Ui.Box(Shelf,
        Ui.Row(2, [.. trophiesList.Select(pair => pair.Cell)]),
        leagueRewardPopup).Sized(Width, Height);

    /// <summary>Under the outer chests it leans inward, to stay on the canvas.</summary>
    private void HangBubbleUnder(Element chest)
    {
        var offset = chest.Centre - ((Element)Object).Centre;
        // A bubble 400 wide may move (1000 - 400) / 2 = 300 either way, so under a chest at -400
        // it stops at -300. It must not be wider than the strip: the limit would turn negative,
        // and Math.Clamp throws when the minimum exceeds the maximum.
        var limit = (Width - leagueRewardPopup.Frame.Width) / 2;
        leagueRewardPopup.Shifted(Math.Clamp(offset.X, -limit, limit), offset.Y + BubbleDrop);
    }
}
