namespace Teetotum.Game.Foundation;

/// <summary>Shows the leagues to a player who has not looked at them within a level of their opening.</summary>
public sealed class LeagueInfoTutorialStep : RankTabStep
{
    public override bool CheckForStep() => Save.Progress is { LevelNoInfinity: > MenuLevels.Rank, LeagueMenuTutorialShowed: 0 };
}
