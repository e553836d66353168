using static Teetotum.Game.Battle.SpinnerSpawnLogic.DiffucultyLevel;

namespace Teetotum.Game.Content;

/// <summary>How hard each level is meant to be. Every sixth is a boss level.</summary>
public static class Difficulties
{
    public static SpinnerSpawnLogic Create() => new()
    {
        levelProgression =
        [
            superEasy, superEasy, easy, easy, easy, boss,
            easy, easy, medium, easy, medium, boss,
            easy, medium, easy, medium, hard, boss,
            easy, medium, hard, easy, medium, boss,
        ],
        levelProgressionLoop = [easy, medium, medium, easy, hard, boss],
    };
}
