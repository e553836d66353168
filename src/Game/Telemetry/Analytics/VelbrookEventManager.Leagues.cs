/*
 * Reports what a league period pays and how the player moves through the leaderboard. Gains go
 * through Send, with the currency in the event name, "leaderboard" as the category and the amount
 * as the value. The leaderboard steps go through LeagueEvent as game actions, with the rank as the
 * value.
 */
using static Teetotum.Game.Progression.LeagueData;

namespace Teetotum.Game.Telemetry;

// Medals, league periods and their rewards.
public sealed partial class VelbrookEventManager
{
    public void DiamondGainedFromLeague(int diamondsGained, string leagueName) =>
        Send("diamond_inflow", "leaderboard", leagueName, "", diamondsGained);

    public void CoinGainedFromLeague(double coinsGained, string leagueName) =>
        Send("coin_inflow", "leaderboard", leagueName, "", coinsGained);

    /// <summary>
    /// Here the value is the number of packs, and the type goes out by name as the action.
    /// </summary>
    public void PackGainedFromLeague(PackManager.PackType packType, string leagueName, int count) =>
        Send("pack_inflow", "leaderboard", leagueName, packType.ToString(), count);

    public void MedalsGained(int medalsGained, string leagueName) =>
        Send("medals_inflow", "leaderboard", leagueName, "", medalsGained);

    /// <summary>
    /// Differs from MedalsGained only in the event name: medals_wallet instead of medals_inflow.
    /// </summary>
    public void EndOfLeagueMedalsReport(int medalsGained, string leagueName) =>
        Send("medals_wallet", "leaderboard", leagueName, "", medalsGained);

    public void LeaderboardStart(LeagueName currentLeague, int rank) => LeagueEvent(currentLeague, "start", rank);

    /// <param name="condition">"stay", "promote" or "demote".</param>
    public void LeaderboardEnd(LeagueName currentLeague, int rank, string condition) =>
        LeagueEvent(currentLeague, condition, rank);

    public void LevelEndLeaderboardShown(LeagueName currentLeague, int rank) => LeagueEvent(currentLeague, "show", rank);

    public void LeaderboardContinueButton(LeagueName currentLeague, int rank) => LeagueEvent(currentLeague, "next", rank);

    /// <param name="condition">"RV_click" or "RV_success".</param>
    public void LeaderboardRVTriggered(LeagueName currentLeague, int rank, string condition) =>
        LeagueEvent(currentLeague, condition, rank);

    /// <summary>
    /// The action is sent as the caller gave it, so a new condition text becomes a new action on
    /// the wire. The league goes out as its ToString text.
    /// </summary>
    private static void LeagueEvent(LeagueName league, string action, int rank) =>
        GameAction("leaderboard", league.ToString(), action, rank);
}
