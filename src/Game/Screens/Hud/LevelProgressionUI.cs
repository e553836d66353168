/*
 * Turns the saved level into a strip that covers one boss cycle. On start it works out where the
 * cycle begins, asks the spawn logic how hard each of its levels is, then dresses, spaces and
 * marks the nodes. After that, SetUIForDuringFight only slides the finished strip.
 */
namespace Teetotum.Game.Screens;

using Difficulty = SpinnerSpawnLogic.DiffucultyLevel;

/// <summary>The level's number over a strip of the six levels that lead up to the next boss.</summary>
public sealed partial class LevelProgressionUI : CustomSingleton<LevelProgressionUI>
{
    private const int CycleLength = GameManager.LevelsPerBoss;
    private const float SlideSeconds = 0.3f;

    public int GetPlayedLevelCount() => Save.Progress.LevelNoInfinity % CycleLength;

    public int GetBossStageIndex() => SpinnerManager.instance.GetBossStageIndex();

    /// <summary>
    /// The shift is 192 - 214 = -22, so the strip moves up.
    /// </summary>
    public void SetUIForDuringFight() => _strip.ShiftTo(0, FightY - RestingY, SlideSeconds);

    protected override void OnStart()
    {
        var (level, played) = (Save.Progress.LevelNoInfinity, GetPlayedLevelCount());
        levelIndex.Text = $"Level {level + 1}";
        // Starts at the cycle's first level: in a cycle of six, level 8 has two played, so the
        // strip covers levels 6 to 11.
        var kinds = Enumerable.Range(level - played, CycleLength).Select(KindOf).ToArray();
        for (var i = 0; i < CycleLength; i++)
            kinds[i].Dress(nodeImages[i], isCompleted: i < played, isCurrent: i == played);

        SpaceNodes(kinds);
        MarkProgress(kinds[played], nodeImages[played].Placement.Offset.X);
    }

    private static LevelNodeKind KindOf(int level) => SpinnerSpawnLogic.instance.GetDifficultyLevel(level, false) switch
    {
        Difficulty.hard => LevelNodeKind.Hard,
        Difficulty.boss => LevelNodeKind.Boss,
        _ => LevelNodeKind.Default,
    };
}
