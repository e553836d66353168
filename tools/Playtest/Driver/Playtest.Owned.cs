/*
 * Boils the player's holdings down to one line of text, so that two moments can be compared as
 * plain strings. Each reading is taken afresh from the current game's save, preferences and league
 * state, and nothing is kept between readings. The line closes with the verdict of AdRemoval,
 * which weighs three separate stores against each other.
 */
namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    /// <summary>
    /// Everything that the player owns or has claimed, as one line, so that a comparison shows all of it. Medals noted for
    /// the leaderboard count as owned, since it credits them with the next level.
    /// </summary>
    public static string Owned
    {
        get
        {
            var progress = Save.Progress;
            // Sorted by cell, so the save's own order doesn't matter. Only levels are written: 4
            // in cell 0 and 5 in cell 3 read "4 5", as they would with the 5 in cell 1.
            var board = string.Join(' ', Save.Board.OrderBy(piece => piece.gridIndex).Select(piece => piece.spinnerLevel));
            var skills = string.Join(' ', Save.Skills.ownedSkills.Select(skill =>
                $"{skill.skillType} {skill.skillLevel}/{Save.Skills.cardsAcquired.GetValueOrDefault(skill.skillType)}"));
            // Within each set missions come before gifts, with no break between sets: three
            // missions, the first claimed, and two unclaimed gifts give "x....".
            var missions = string.Concat(Save.Missions.missionSetsSave.SelectMany(set => set.currentMissionsSave
                .Select(mission => mission.claimed).Concat(set.currentGiftsSave.Select(gift => gift.claimed))
                .Select(isClaimed => isClaimed ? 'x' : '.')));
            var preferences = App.Current.Preferences;
            return $"level {progress.LevelNoInfinity}, {progress.TotalCoinsFloat} coins, {progress.TreviceTotalGems} gems, "
                + $"{progress.TotalScraps} scrap, tier {progress.SpawnBlade} at {progress.ScrapUpgradePercentage}, "
                + $"highest {progress.Spinner}, board {board}, "
                + $"skills {skills}, {Save.Packs.Count} packs, {Save.Chests.keyCount} keys, missions {missions}, "
                + $"passives {string.Join(' ', Save.Passives)}, offers {string.Concat(Save.Store.dailyOfferCardIsClaimed.Select(
                    isClaimed => isClaimed ? 'x' : '.'))}, sound {progress.Sound}, vibration {progress.Vibration}, "
                + $"{progress.TotalMedals + Save.Record.cachedMedals} medals in {LeagueLayerController.GetCurrenLeagueName()}, "
                + $"period {preferences.GetText(LeagueManager.instance.LeagueStartTime)}, "
                + $"day {preferences.GetInt(DailyRewardsManager.ConsucativeDaysKey)} "
                + $"claimed {preferences.GetText(PlayerActivityManager.LastDailyRewardClaim)}, {AdRemoval}";
        }
    }

    /// <summary>In a word where the record, the preferences and the publisher's layer agree.</summary>
    private static string AdRemoval
    {
        get
        {
            var (record, flag) = (Save.Progress.removeads > 0, App.Current.Preferences.GetInt(AdManager.NoAdsKey) == 1);
            // Any disagreement spells out all three values, so a removal that reached only some
            // stores alters the line: true, false, true reads "record True, the flag False, the
            // publisher True".
            return (record, flag, TarvelSDK.Monetization.HasPurchasedNoAds) switch
            {
                (false, false, false) => "ads",
                (true, true, true) => "no ads",
                var (_, _, publisher) => $"ads removed by the record {record}, the flag {flag}, the publisher {publisher}",
            };
        }
    }
}
