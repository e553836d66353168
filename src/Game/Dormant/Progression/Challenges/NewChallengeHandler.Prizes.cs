/*
 * Works out what each challenge pays and hands it over, either for a claim or after a rewarded
 * video. LoadChallenges stores the result of PrizeOf in a row, and both ways of collecting pay
 * that stored figure. Each looks the challenge up by the row's description, pays, retires it,
 * saves and then refreshes the rows.
 */
namespace Teetotum.Game.Dormant;

// What a challenge is worth, and the two ways to collect it.
public sealed partial class NewChallengeHandler
{
    private const string SkipPlacement = "SkipMission";
    private const int FirstMergePrize = 50, UnlistedPrize = 50, PrizePerLevel = 30, FlatPrize = 60;

    /// <summary>Neighbouring types pay as if up to this many levels apart, so that the rows do not all read alike.</summary>
    private const int TypeSpread = 3;

    /// <summary>
    /// Works the stage back from the target: a Kill challenge at 9 gives (9 - 3) / 3 = 2. A type
    /// that is not in the list counts as stage 0.
    /// </summary>
    public int GetMissionIndex(ChallengeInfo CI) => Challenges.Find(challenge => challenge.Type == CI.Type) is { } first
        ? ChallengeRule.Of(first.Type).StageOf(first.Quantity)
        : 0;

    /// <param name="index">The challenge's place in the asset.</param>
    public int GetInitialRewardValuesForMissions(int index) =>
        index < ChallengeRule.All.Count ? ChallengeRule.All[index].BasePrize(GetMissionIndex(Challenges[index])) : UnlistedPrize;

    public void GainRewards(int prize) => BalanceManager.instance.GainCoins(prize, setCoinText: true);

    public void CompleteLevel(ChallengeItem CI)
    {
        // Retiring changes the description, so a row that still holds the old text finds nothing
        // and pays nothing.
        if (Described(CI.MissionDescription) is { } challenge)
        {
            // This has to come before Pay, which retires the challenge and so replaces the text
            // compared here.
            if (Reads(challenge, Challenge.FirstMerge))
                Analytics.Send.FTUE_ClaimsFirstMission();
            Pay(challenge, CI, "earned");
            Analytics.Send.MissionClaimClicked(CI.MissionDescription);
        }

        PersistableSO.instance?.SaveData();
        Refresh();
    }

    public void SkipCompleteLevel(ChallengeItem CI)
    {
        // Kept from before the video, so that the lookup does not depend on what the row holds
        // when the reward is granted.
        var currentMissionDescription = CI.MissionDescription;
        Analytics.Send.MissionSkipClicked(currentMissionDescription);
        ChallengeInfo? skipped = null;
        RVExperiment.instance.TryToShowRewardedVideo(SkipPlacement, VideoReward.Granting(() =>
        {
            // The video itself counts as a watched ad. Counting it before Pay means that a skipped
            // Watch challenge starts its next round at zero, since Retire clears the progress.
            CheckLevelProgression(ChallengeType.Watch, 1);
            if ((skipped = Described(currentMissionDescription)) is { } challenge)
                Pay(challenge, CI, "skipped", isShown: false);
            PersistableSO.instance?.SaveData();
            Analytics.Send.MissionSkipped(currentMissionDescription);
            return skipped is null ? "no prize" : Ledger.Coins(CI.Prize);
        }).Then(this, () =>
        {
            // The coins start from the button now showing, so this runs before Refresh can switch
            // the buttons.
            if (skipped is not null)
                BurstCoins(CI);
            Refresh();
        }));
    }

    private static void BurstCoins(ChallengeItem row) =>
        MissionPanel.instance.BurstCoinAnimation(row.ClaimButton.IsShown ? row.ClaimButton : row.SkipButton);

    /// <summary>
    /// Rows hold the description in upper case, so the comparison has to ignore case.
    /// </summary>
    private static bool Reads(ChallengeInfo challenge, string description) =>
        challenge.MissionDescription.Equals(description, StringComparison.OrdinalIgnoreCase);

    private ChallengeInfo? Described(string description) => Challenges.Find(challenge => Reads(challenge, description));

    /// <summary>
    /// At level 5, a first-round Complete challenge (type 2) pays (5 + 2) * 30 + 20 + 60 = 290. The
    /// remainder applies to the type alone, so type 4 adds 1 level.
    /// </summary>
    private int PrizeOf(ChallengeInfo challenge) => Reads(challenge, Challenge.FirstMerge)
        ? FirstMergePrize
        : (Save.Progress.LevelNoInfinity + (int)challenge.Type % TypeSpread) * PrizePerLevel
            + GetInitialRewardValuesForMissions(Challenges.IndexOf(challenge)) + FlatPrize;

    /// <param name="isShown">Whether the coins fly now, or the caller lets them fly later.</param>
    private void Pay(ChallengeInfo challenge, ChallengeItem row, string how, bool isShown = true)
    {
        Log.Info($"PRIZE {row.Prize}");
        // Pays the amount the row showed, not the challenge's own Prize field.
        GainRewards(row.Prize);
        if (isShown)
            BurstCoins(row);
        challenge.Retire();
        // The row still has the old description at this point, though the challenge already has
        // its next one.
        Analytics.Send.MissionCoinEarned(row.MissionDescription, how, row.Prize);
    }
}
