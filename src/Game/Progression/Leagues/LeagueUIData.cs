/*
 * Finds a league's trophy icon and background by scanning the pairs it was given: the first match
 * wins, and a league without a pair yields null. The displayed name needs no pair, as it comes
 * from the enum value alone.
 */
namespace Teetotum.Game.Progression;

public sealed record LeagueUIDataPair(LeagueData.LeagueName LeagueName, Picture TrophyIcon, Picture LeagueTexture);

/// <summary>How each league looks and what it is called.</summary>
public sealed class LeagueUIData(IReadOnlyList<LeagueUIDataPair> leagueUIData)
{
    public Picture? GetTrophySprite(LeagueData.LeagueName name) => Find(name)?.TrophyIcon;

    public Picture? GetLeagueTexture(LeagueData.LeagueName name) => Find(name)?.LeagueTexture;

    public string GetLeagueName(LeagueData.LeagueName name) => $"{name} League";

    private LeagueUIDataPair? Find(LeagueData.LeagueName name) => leagueUIData.FirstOrDefault(pair => pair.LeagueName == name);
}
