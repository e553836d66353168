namespace Teetotum.Game.Battle;

/// <summary>What makes a wave stronger or weaker than the board that it meets. 1 changes nothing.</summary>
public static class WaveFactors
{
    private const int SettledLevel = 10;

    /// <param name="league">From 0.</param>
    public static float League(int league) => 1 + 0.1f * league;

    public static float WinRatio(int levelIndex, float winRate) => levelIndex < SettledLevel ? 1 : winRate switch
    {
        > 0.9f => 1.2f,
        < 0.6f => 0.8f,
        _ => 1,
    };

    public static float Difficulty(SpinnerSpawnLogic.DiffucultyLevel difficulty) =>
        1 + 0.1f * (difficulty - SpinnerSpawnLogic.DiffucultyLevel.easy);

    public static float ConsecutiveLoss(int losses) => MathF.Max(1 - 0.1f * losses, 0.1f);

    public static float Ability(int equippedSkills) => 1 + 0.04f * Math.Max(equippedSkills - 1, 0);

    public static float FirstTenLevels(int levelIndex) => levelIndex switch
    {
        < GameManager.LevelsPerBoss => 0.9f,
        < SettledLevel => 0.95f,
        _ => 1,
    };

    /// <summary>The factors add their excesses over 1; they do not multiply.</summary>
    public static float Combined(float league, float winRatio, float difficulty) =>
        league - 1 + (winRatio - 1) + (difficulty - 1) + 1;
}
