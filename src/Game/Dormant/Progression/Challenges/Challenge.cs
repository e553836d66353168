using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Dormant;

/// <summary>Stored by number.</summary>
public enum ChallengeType
{
    Kill = 0,
    Merge = 1,
    Complete = 2,
    Watch = 3,
    KillBoss = 4,
    Streak = 5,
    Earn = 6,
    UseMultiplier = 7,
    Spend = 8,
    PlayTime = 9,
}

public sealed class ChallengeInfo
{
    public ChallengeType Type;
    public string MissionDescription = "";
    public int Quantity;
    public int ProgressQuantity;
    public int Prize;

    /// <summary>It is on no row.</summary>
    public bool Lock = true;

    public bool Playing;

    /// <summary>Claimed or skipped in this cycle.</summary>
    public bool Played;

    [JsonIgnore]
    public Picture ChallengeIcon => ChallengeRule.Of(Type).Icon;

    /// <summary>Makes it harder and richer, and puts it aside until the next cycle.</summary>
    public void Retire()
    {
        var rule = ChallengeRule.Of(Type);
        (Quantity, Prize, ProgressQuantity) = (Quantity + rule.Growth, Prize + rule.PrizeGrowth, 0);
        MissionDescription = rule.Describe(Quantity);
        (Lock, Playing, Played) = (true, false, true);
    }
}

/// <summary>The challenges and how far each has come: one of each type, in the order of the types.</summary>
public sealed class Challenge : IJsonOnDeserialized
{
    /// <summary>The first merge challenge, which has a prize and a report of its own.</summary>
    public const string FirstMerge = "Merge Spinners Once";

    public List<ChallengeInfo> Challenges = [];

    public static DataAsset<Challenge> CreateAsset() =>
        new(new Challenge { Challenges = [.. Enum.GetValues<ChallengeType>().Select(First)] }, ChallengeJson.Default.Challenge);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Challenges.Exists(static entry => !IsPlayable(entry)))
            throw new JsonException("A stored challenge cannot be played.");
    }

    private static bool IsPlayable(ChallengeInfo entry) =>
        entry is { Quantity: > 0, MissionDescription: not null } && Enum.IsDefined(entry.Type);

    private static ChallengeInfo First(ChallengeType type)
    {
        var rule = ChallengeRule.Of(type);
        var description = type == ChallengeType.Merge ? FirstMerge : rule.Describe(rule.FirstTarget);
        return new() { Type = type, Quantity = rule.FirstTarget, Prize = rule.FirstPrize, MissionDescription = description };
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Challenge))]
internal sealed partial class ChallengeJson : JsonSerializerContext;
