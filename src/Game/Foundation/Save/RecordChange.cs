using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Carries what one change did to a record over to another record, which may differ from the first where a fight's play
/// changed it. Each part of the record says how (<see cref="RecordRules"/>): a balance or a count gains what the change added
/// to it, and is never taken below zero by it; a flag, a text or a number that is set is set; a list of things that have an
/// identity is matched by it, never by position. A change to a part that has no rule is a fault, and is carried whole.
/// </summary>
public static class RecordChange
{
    /// <param name="before">The changed record just before the change.</param>
    /// <param name="after">The same record just after it.</param>
    /// <param name="other">The record that is to have the change too.</param>
    /// <returns>A new record: <paramref name="other"/> with the change.</returns>
    public static GameSaveInfo Carry(JsonNode? before, JsonNode? after, GameSaveInfo other)
    {
        var target = JsonSerializer.SerializeToNode(other, SaveJson.Default.GameSaveInfo);
        var carried = RecordRules.Record.Carry(before, after, target, "");
        return carried.Deserialize(SaveJson.Default.GameSaveInfo) ?? other;
    }

    /// <summary>The parts of a stored record that have no rule, by path: none, unless a field was added without one.</summary>
    public static IReadOnlyList<string> PartsWithoutARule(GameSaveInfo record)
    {
        List<string> found = [];
        RecordRules.Record.FindUnruled(JsonSerializer.SerializeToNode(record, SaveJson.Default.GameSaveInfo), "", found);
        return found;
    }
}

/// <summary>How a change to one part of the record is carried over to the same part of another record.</summary>
public abstract class CarryRule
{
    /// <returns>The target's part with the change from <paramref name="before"/> to <paramref name="after"/>.</returns>
    internal JsonNode? Carry(JsonNode? before, JsonNode? after, JsonNode? target, string path) =>
        JsonNode.DeepEquals(before, after) ? target : CarryChanged(before, after, target, path);

    private protected abstract JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path);

    internal virtual void FindUnruled(JsonNode? node, string path, List<string> found)
    {
    }
}

/// <summary>What the change left is what the target gets: a flag, a text, an id, a number that is set, a whole queue.</summary>
internal sealed class Replaced : CarryRule
{
    public static Replaced Rule { get; } = new();

    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path) =>
        after?.DeepClone();
}

/// <summary>
/// A balance or a count: the target gains what the change added, so a sale adds its gems to the gems that a fight found. A
/// spend takes it down to zero at most, also where the target held less than the changed record did.
/// </summary>
internal sealed class Balance : CarryRule
{
    public static Balance Rule { get; } = new();

    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path)
    {
        if (before is not JsonValue was || after is not JsonValue now || target is not JsonValue into
            || !AreNumbers(was, now, into))
        {
            return after?.DeepClone();
        }

        // Whole numbers stay whole, since an int field reads no fraction, and an int stays within its range.
        if (was.TryGetValue(out int wasWhole) && now.TryGetValue(out int nowWhole) && into.TryGetValue(out int intoWhole))
        {
            var sum = Floored(intoWhole, (long)nowWhole - wasWhole);
            return JsonValue.Create((int)Math.Clamp(sum, int.MinValue, int.MaxValue));
        }

        return JsonValue.Create(Floored(into.GetValue<double>(), now.GetValue<double>() - was.GetValue<double>()));
    }

    /// <summary>A balance that is below zero already, as medals may be after losses, is not taken further below.</summary>
    private static long Floored(long balance, long change) => Math.Max(balance + change, Math.Min(balance, 0));

    private static double Floored(double balance, double change) => Math.Max(balance + change, Math.Min(balance, 0));

    private static bool AreNumbers(params JsonValue[] values) =>
        values.All(value => value.GetValueKind() == JsonValueKind.Number);
}

/// <summary>A record of named fields, each with its own rule. A field without one is a fault.</summary>
internal sealed class Fields(params (string Name, CarryRule Rule)[] fields) : CarryRule
{
    private readonly Dictionary<string, CarryRule> _rules = fields.ToDictionary(field => field.Name, field => field.Rule);

    /// <summary>Several fields that share a rule.</summary>
    public static (string, CarryRule)[] Each(CarryRule rule, params string[] names) => [.. names.Select(name => (name, rule))];

    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path)
    {
        if (before is not JsonObject was || after is not JsonObject now || target is not JsonObject into)
            return after?.DeepClone();

        var carried = (JsonObject)into.DeepClone();
        foreach (var (name, value) in now)
        {
            var part = $"{path}.{name}";
            if (!_rules.TryGetValue(name, out var rule))
            {
                App.Current.Log.Fault(new InvalidOperationException($"A grant changed {part}, for which there is no rule."));
                rule = Replaced.Rule;
            }

            carried[name] = was.ContainsKey(name) && into.ContainsKey(name)
                ? rule.Carry(was[name], value, into[name]?.DeepClone(), part)
                : value?.DeepClone();
        }

        foreach (var name in was.Select(pair => pair.Key).Where(name => !now.ContainsKey(name)).ToList())
            carried.Remove(name);
        return carried;
    }

    internal override void FindUnruled(JsonNode? node, string path, List<string> found)
    {
        if (node is not JsonObject fields)
            return;

        foreach (var (name, value) in fields)
        {
            if (_rules.TryGetValue(name, out var rule))
                rule.FindUnruled(value, $"{path}.{name}", found);
            else
                found.Add($"{path}.{name}");
        }
    }
}

/// <summary>A map, such as the cards by skill: an entry is known by its key, and each has the same rule.</summary>
internal sealed class Map(CarryRule entry) : CarryRule
{
    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path)
    {
        if (before is not JsonObject was || after is not JsonObject now || target is not JsonObject into)
            return after?.DeepClone();

        var carried = (JsonObject)into.DeepClone();
        foreach (var (key, value) in now)
        {
            carried[key] = was.ContainsKey(key) && into.ContainsKey(key)
                ? entry.Carry(was[key], value, into[key]?.DeepClone(), $"{path}.{key}")
                : value?.DeepClone();
        }

        foreach (var key in was.Select(pair => pair.Key).Where(key => !now.ContainsKey(key)).ToList())
            carried.Remove(key);
        return carried;
    }

    internal override void FindUnruled(JsonNode? node, string path, List<string> found)
    {
        foreach (var (key, value) in node as JsonObject ?? [])
            entry.FindUnruled(value, $"{path}.{key}", found);
    }
}

/// <summary>
/// A list of things that each have an identity, such as skills by their type or missions by their number: an item is matched
/// by it, wherever the change or the target moved it. An item that the change added is added, one that it dropped is dropped,
/// and one that only the target has is kept at the end. Where an identity repeats, its first, second... are matched in turn.
/// </summary>
internal sealed class Keyed(string keyField, CarryRule item) : CarryRule
{
    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path)
    {
        if (before is not JsonArray was || after is not JsonArray now || target is not JsonArray into)
            return after?.DeepClone();

        var (wasByKey, intoByKey) = (ByKey(was), ByKey(into));
        var nowKeys = Keys(now);
        var carried = new JsonArray();
        foreach (var (key, value) in nowKeys.Zip(now))
        {
            var part = $"{path}[{key}]";
            carried.Add(wasByKey.TryGetValue(key, out var old) && intoByKey.TryGetValue(key, out var its)
                ? item.Carry(old, value, its?.DeepClone(), part)
                : value?.DeepClone());
        }

        var known = nowKeys.Concat(wasByKey.Keys).ToHashSet();
        foreach (var (key, value) in Keys(into).Zip(into).Where(pair => !known.Contains(pair.First)))
            carried.Add(value?.DeepClone());
        return carried;
    }

    internal override void FindUnruled(JsonNode? node, string path, List<string> found)
    {
        foreach (var value in node as JsonArray ?? [])
            item.FindUnruled(value, $"{path}[]", found);
    }

    private Dictionary<string, JsonNode?> ByKey(JsonArray items) =>
        Keys(items).Zip(items).ToDictionary(pair => pair.First, pair => pair.Second);

    /// <summary>The identity of each item, with how many before it had the same, so that every key is unique.</summary>
    private List<string> Keys(JsonArray items)
    {
        var seen = new Dictionary<string, int>();
        return
        [
            .. items.Select(value =>
            {
                var key = (value as JsonObject)?[keyField]?.ToJsonString() ?? "null";
                var count = seen[key] = seen.GetValueOrDefault(key) + 1;
                return $"{keyField} {key} #{count}";
            }),
        ];
    }
}

/// <summary>
/// A list whose places are the identities, such as the mission sets, of which the first is the daily one, or the passive
/// abilities in the order of their table. A change that makes the lists differ in length replaces the list.
/// </summary>
internal sealed class Places(CarryRule item) : CarryRule
{
    private protected override JsonNode? CarryChanged(JsonNode? before, JsonNode? after, JsonNode? target, string path)
    {
        if (before is not JsonArray was || after is not JsonArray now || target is not JsonArray into
            || was.Count != now.Count || into.Count != now.Count)
        {
            return after?.DeepClone();
        }

        return new JsonArray([.. now.Select((value, i) => item.Carry(was[i], value, into[i]?.DeepClone(), $"{path}[{i}]"))]);
    }

    internal override void FindUnruled(JsonNode? node, string path, List<string> found)
    {
        foreach (var (value, i) in (node as JsonArray ?? []).Select((value, i) => (value, i)))
            item.FindUnruled(value, $"{path}[{i}]", found);
    }
}
