using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Playtesting;

/// <summary>
/// Holds every frame of an undecided fight to the rule that makes a kill safe: the record that a write takes then, the one
/// that the fight started from, must differ from the live one only by what the fight's own play changed. Anything else that
/// reached the live record, a grant or a setting, would be lost by a kill, unless it went to the held one too, which is what
/// <see cref="Save.GrantOutsideTheFight"/> does. So at every frame end both records are compared with the fight's own parts
/// left out, and the coins, which both a hit and a grant change, are accounted for by the hits that the fight reported.
/// </summary>
public sealed class HeldRecordWatch
{
    /// <summary>
    /// What the fight's own play changes, and nothing from outside it may: the counts that hits, kills and casts raise, the
    /// shields, the charge of the skills, a key that a boss drops, the coins at its start, a tutorial's pointer shown during
    /// it, the double scrap's countdown, and what every write stamps on the record that it takes. Only the coins of these are
    /// accounted for; a grant that changes another still goes the one way, and the carry-over's own tests hold its rule.
    /// </summary>
    private static readonly string[][] FightsOwn =
    [
        ["independentSaveInfo", "TotalCoinsFloat"],
        ["independentSaveInfo", "TempCoinsFloat"],
        ["independentSaveInfo", "FTUEEventTriggeredCount"],
        ["independentSaveInfo", "CastAbilityTutorialShowed"],
        ["playerInfo", "shieldCount"],
        ["missionsInfo", "missionSetsSave", "*", "currentMissionsSave", "*", "quantitity"],
        ["skillsInfo", "ownedSkills", "*", "skillLockPercentage"],
        ["endOfFightChestSystem", "keyCount"],
        ["limitedTimeRewards", "scrapMultiplierDurationInSecond"],
        ["secondsPlayed"],
        ["lastPlayTime"],
        ["keptPreferences"],
    ];

    /// <summary>Coins in the wallet's unit; a float of a million has a few hundredths of play.</summary>
    private const double CoinTolerance = 1e-4;

    private GameManager? _battle;

    /// <summary>What the comparisons have allocated, which is the driver's and not the game's to answer for.</summary>
    public long AllocatedBytes { get; private set; }

    private double _earnedSinceChecked;
    private (double Live, double Held)? _coins;

    /// <summary>At the end of each frame. Hears the hits of every level from the moment that it first sees the level.</summary>
    internal void Check(Playtest game)
    {
        if (GameManager.instanceOrNull is not { } battle || GameSaveManager.instanceOrNull is not { } saves)
        {
            _coins = null;
            return;
        }

        if (battle != _battle)
        {
            (_battle, _coins, _earnedSinceChecked) = (battle, null, 0);
            GameEventsManager.instance.CashEarned.Subscribe(battle, coins => _earnedSinceChecked += Earned(coins, saves));
        }

        if (!battle.fightStartedBool && !battle.IsRevivePending)
        {
            (_coins, _earnedSinceChecked) = (null, 0);
            return;
        }

        var (live, held) = (saves.gameSave, saves.RecordToWrite);
        if (ReferenceEquals(live, held))
            return;

        CheckCoins(game, live.independentSaveInfo.TotalCoinsFloat, held.independentSaveInfo.TotalCoinsFloat);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (outsideLive, outsideHeld) = (Outside(live), Outside(held));
        var isEqual = JsonNode.DeepEquals(outsideLive, outsideHeld);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (!isEqual && FirstDifference(outsideLive, outsideHeld, "") is { } path)
            throw game.Failure($"During the fight, {path} changed in the record but not in the one that a kill keeps.");
    }

    /// <summary>Coins that a grant pays as a hit would, as a tester's cheat does, reach both records and widen no gap.</summary>
    private static double Earned(float coins, GameSaveManager saves) => saves.IsGranting ? 0 : coins;

    /// <summary>
    /// The gap between the live and the held coins grows by what the fight's hits paid, and by nothing else: a grant adds
    /// to both. The first frame of a fight finds no gap but the hits of that frame.
    /// </summary>
    private void CheckCoins(Playtest game, double live, double held)
    {
        var expected = (_coins is var (wasLive, wasHeld) ? wasLive - wasHeld : 0) + _earnedSinceChecked;
        var tolerance = CoinTolerance * Math.Max(1, Math.Abs(live));
        if (Math.Abs(live - held - expected) > tolerance)
        {
            throw game.Failure($"During the fight, the coins became {live} in the record and {held} in the one that a "
                + $"kill keeps, where the fight's hits account for a gap of {expected}.");
        }

        (_coins, _earnedSinceChecked) = ((live, held), 0);
    }

    /// <summary>The record as two parts: the fight's own, in the order of <see cref="FightsOwn"/>, and the rest.</summary>
    public static (JsonNode? Beside, JsonArray OfTheFight) Split(GameSaveInfo record)
    {
        var (beside, ofTheFight) = (JsonSerializer.SerializeToNode(record, SaveJson.Default.GameSaveInfo), new JsonArray());
        foreach (var path in FightsOwn)
            TakeOut(beside, path, ofTheFight);
        return (beside, ofTheFight);
    }

    private static JsonNode? Outside(GameSaveInfo record) => Split(record).Beside;

    private static void TakeOut(JsonNode? node, ReadOnlySpan<string> path, JsonArray taken)
    {
        switch (node)
        {
            case JsonArray items when path[0] == "*":
                foreach (var item in items)
                    TakeOut(item, path[1..], taken);
                break;
            case JsonObject fields when path.Length == 1:
                taken.Add(fields[path[0]]?.DeepClone());
                fields.Remove(path[0]);
                break;
            case JsonObject fields:
                TakeOut(fields[path[0]], path[1..], taken);
                break;
        }
    }

    /// <summary>Where two records part, as a path of names and positions, or null where they agree.</summary>
    private static string? FirstDifference(JsonNode? live, JsonNode? held, string path)
    {
        if (JsonNode.DeepEquals(live, held))
            return null;

        return (live, held) switch
        {
            (JsonObject a, JsonObject b) => a.Select(pair => pair.Key).Union(b.Select(pair => pair.Key))
                .Select(name => FirstDifference(a[name], b[name], $"{path}.{name}")).FirstOrDefault(found => found is not null)
                ?? path,
            (JsonArray a, JsonArray b) when a.Count == b.Count => Enumerable.Range(0, a.Count)
                .Select(i => FirstDifference(a[i], b[i], $"{path}[{i}]")).FirstOrDefault(found => found is not null) ?? path,
            _ => $"{path.TrimStart('.')} ({live?.ToJsonString() ?? "null"} against {held?.ToJsonString() ?? "null"})",
        };
    }
}
