/*
 * Works out how much enemy health a wave may cost, and the factors that scale it.
 * GetEnemyBaseHPPoll adds the tops the player could still buy to those on the board, merges them
 * on paper and sums their template health. ComputeFactors refreshes the multipliers from the saved
 * progress, and has to run before they are read. Top levels count from 1 here, while templates and
 * SpawnBlade count from 0.
 */
namespace Teetotum.Game.Battle;

// How much health there is to spend on a wave.
public sealed partial class EnemySpawnLogic
{
    private const int FullSkillBar = 3;

    public float initialEnemyHpPool { get; private set; }

    public float leagueMultiplier { get; private set; } = 1;

    public float winRatioMultiplier { get; private set; }

    public float levelDifficultyMultiplier { get; private set; }

    // These five are kept for whoever tunes the waves. None of them is applied.
    public float consecutiveLossMultiplier { get; private set; }

    public float abilityMultiplier { get; private set; }

    public float firstTenLevelsMultiplier { get; private set; }

    public float tuningManagerLevelDifficultyManager { get; private set; }

    public float rvMultiplier { get; private set; }

    /// <summary>The levels that are left when every pair has merged, and every pair of those.</summary>
    public static List<int> PlayerBoardAfterMergingEverything(List<int> levels)
    {
        // Three tops of level 1 and one of level 2 give [2, 1, 2] after one pass. Level 2 is there
        // twice, so a second pass gives [1, 3], which is final. A pass over a list with duplicates
        // shortens it, so the recursion ends. An empty list comes back empty.
        List<int> merged = [];
        foreach (var (level, count) in levels.Order().CountBy(level => level))
        {
            merged.AddRange(Enumerable.Repeat(level + 1, count / 2));
            if (count % 2 == 1)
                merged.Add(level);
        }

        return merged.Distinct().Count() < merged.Count ? PlayerBoardAfterMergingEverything(merged) : merged;
    }

    /// <summary>Whoever pays for a top with a video or money meets easier waves, as after ten losses.</summary>
    public void SetRVMultiplier(float input)
    {
        // The win rate is what reaches the waves, through winRatioMultiplier. The input itself is
        // only recorded.
        LevelProgressTracker.instance.SetWinRateToZero();
        rvMultiplier = input;
    }

    /// <summary>The health of the board that the player could have, by spending every coin and merging everything.</summary>
    public float GetEnemyBaseHPPoll()
    {
        // A SpawnBlade of 3 buys tops of level 4. Two of them merge into level 5, whose health is
        // read at tier 4 by the subtraction below.
        var buyable = Enumerable.Repeat(Save.Progress.SpawnBlade + 1, GetAbilityToSpawn());
        List<int> levels = [.. Battle.players.Select(spinner => spinner.level).Concat(buyable).Order()];
        Logged("Avaliable Spinners Before Merge: ", string.Join(',', levels));
        var merged = PlayerBoardAfterMergingEverything(levels);
        Logged("Avaliable Spinners After Merge: ", string.Join(',', merged));
        // Uses template health, so damage that the tops on the board have taken does not make the
        // wave smaller.
        return merged.Sum(level => GetPlayerSpinnerHpFromTheTemplate(level - 1));
    }

    public void CalculateInitialPool() => initialEnemyHpPool = GetEnemyBaseHPPoll();

    public float GetLeagueMultiplier() => WaveFactors.League((int)LeagueLayerController.GetCurrenLeagueName());

    public float GetSpawnSpinnerHP() => GetPlayerSpinnerHpFromTheTemplate(Save.Progress.SpawnBlade);

    public float GetTotalPlayerHP() => Logged("TotalPlayerHP ", Battle.players.Sum(spinner => spinner.maxHealth));

    private int GetAbilityToSpawn() =>
        Logged("Ready To Spawn Spinner Count: ", SpawnPrice.Affordable(Save.Progress.TotalCoinsFloat, Save.Progress.SpawnCost));

    private void ComputeFactors()
    {
        var (level, skills) = (Save.Progress.LevelNoInfinity, Save.Skills.equippedSkills.Count);
        // With easing on, the difficulty may depend on earlier losses, so it is asked for again on
        // a replay too.
        var difficulty = Spawner.GetDifficultyLevel(level, makeTheLevelEasierAfterLosing: true);
        var (winRate, losses) = (LevelProgressTracker.instance.GetWinRate(), Save.Progress.ConsecutiveLose);
        leagueMultiplier = GetLeagueMultiplier();
        winRatioMultiplier = Logged("Win ratio multiplier: ", WaveFactors.WinRatio(level, winRate));
        levelDifficultyMultiplier = Logged("Level Difficulty multiplier: ", WaveFactors.Difficulty(difficulty));
        consecutiveLossMultiplier = Logged("Consecutive loss multiplier: ", WaveFactors.ConsecutiveLoss(losses));
        abilityMultiplier = Logged("Ability multiplier: ", WaveFactors.Ability(skills));
        firstTenLevelsMultiplier = Logged("FirstTenLevel multiplier: ", WaveFactors.FirstTenLevels(level));
        // The tuning value counts only from three equipped skills on; below that the factor is 1.
        tuningManagerLevelDifficultyManager = skills >= FullSkillBar ? TuningManager.instance.levelDifficultyMultiplier : 1;
    }

    /// <summary>
    /// Hands the value back unchanged, so a call can be wrapped around an expression without a
    /// separate variable.
    /// </summary>
    private T Logged<T>(string caption, T value)
    {
        Log.Info($"(Spawn Logic Logs) {caption}{value}");
        return value;
    }
}
