namespace Teetotum.Playtesting;

/// <summary>What the <see cref="Bot"/> has been through.</summary>
public sealed class Diary
{
    public List<FightNote> Fights { get; private init; } = [];

    /// <summary>With coins.</summary>
    public int TopsBought { get; set; }

    public int SkillsCast { get; set; }

    /// <summary>The managed memory in use after some of the levels.</summary>
    public Dictionary<int, long> ManagedBytes { get; private init; } = [];

    /// <summary>The fights up to and including a level's.</summary>
    public Diary Through(int level) =>
        new() { Fights = Fights.FindAll(fight => fight.Level <= level), ManagedBytes = ManagedBytes };
}

/// <param name="Level">From 1, as the player reads it.</param>
/// <param name="Seconds">Of game time, so an ad in the middle does not count.</param>
/// <param name="SpawnTier">From 1, as the fight began.</param>
public sealed record FightNote(int Level, bool IsBoss, bool IsWon, double Seconds, int SpawnTier)
{
    /// <summary>How many the player owned.</summary>
    public int Skills { get; init; }

    public int Casts { get; init; }

    /// <summary>Since the install.</summary>
    public int TopsBought { get; init; }

    public LeagueData.LeagueName League { get; init; }
}
