using static Teetotum.Game.Battle.SpinnerSpawnLogic;

namespace Teetotum.Game.Dormant;

public enum EdgeCases
{
    none,
    guaranteedLoss,
    guaranteedwin,
}

/// <summary>How many tops the player has.</summary>
public enum PlayerBoardPositions
{
    oneTotwo,
    threeToFour,
    fiveToSeven,
    eightOrmore,
}

/// <summary>A wave for every difficulty, run of luck and size of board.</summary>
public sealed record BaseSpawnSetup(
    SpawnDifficultySetup veryEasySetup, SpawnDifficultySetup EasySetup,
    SpawnDifficultySetup mediumSetup, SpawnDifficultySetup hardSetup)
{
    public SpawnDifficultySetup GetDifficultySetup(DiffucultyLevel level) => level switch
    {
        DiffucultyLevel.superEasy => veryEasySetup,
        DiffucultyLevel.medium => mediumSetup,
        DiffucultyLevel.hard => hardSetup,
        _ => EasySetup,
    };
}

public sealed record SpawnDifficultySetup(
    BoardPositionSetup noneCase, BoardPositionSetup guaranteedLoss, BoardPositionSetup guaranteedwin)
{
    public BoardPositionSetup GetDifficultySetup(EdgeCases edgeCase) => edgeCase switch
    {
        EdgeCases.guaranteedLoss => guaranteedLoss,
        EdgeCases.guaranteedwin => guaranteedwin,
        _ => noneCase,
    };
}

public sealed record BoardPositionSetup(
    SpinnerLevelIntervalSetups oneTowtoSetup, SpinnerLevelIntervalSetups threeToFour,
    SpinnerLevelIntervalSetups fiveToSeven, SpinnerLevelIntervalSetups eightOrmore)
{
    public SpinnerLevelIntervalSetups GetSpawnSetup(PlayerBoardPositions positions) => positions switch
    {
        PlayerBoardPositions.oneTotwo => oneTowtoSetup,
        PlayerBoardPositions.threeToFour => threeToFour,
        PlayerBoardPositions.fiveToSeven => fiveToSeven,
        _ => eightOrmore,
    };
}

/// <summary>One wave: how many enemies, and the tiers that they are drawn from in turn.</summary>
public sealed record SpinnerLevelIntervalSetups(int spawnCount, IReadOnlyList<SpinnerLevelInterval> intervalSetups)
{
    public SpinnerLevelInterval GetSpawnSetupInterval(int index)
    {
        var covered = 0;
        return intervalSetups.FirstOrDefault(interval => (covered += interval.spinnerCount) > index, intervalSetups[0]);
    }
}

/// <summary>The tiers, both included, of the next so many enemies.</summary>
public readonly record struct SpinnerLevelInterval(int lowEnd, int highEnd, int spinnerCount);

/// <summary>One planned enemy.</summary>
public readonly record struct SpawnSpinnerData(int spawnIndex, int spawnLevel);
