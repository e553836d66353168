using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Carries what one change did to a record over to another record, which may differ from the first in anything else. A
/// balance gains what the change added to it, so a sale during a fight adds its gems to the gems that the fight found; a
/// text, a flag or a list that the change replaced is replaced; a list that it lengthened is lengthened by the same items.
/// </summary>
internal static class RecordChange
{
    /// <param name="before">The changed record just before the change.</param>
    /// <param name="after">The same record just after it.</param>
    /// <param name="other">The record that is to have the change too.</param>
    /// <returns>A new record: <paramref name="other"/> with the change.</returns>
    public static GameSaveInfo Carry(JsonNode? before, JsonNode? after, GameSaveInfo other)
    {
        var target = JsonSerializer.SerializeToNode(other, SaveJson.Default.GameSaveInfo);
        var carried = Apply(before, after, target);
        return carried.Deserialize(SaveJson.Default.GameSaveInfo) ?? other;
    }

    /// <summary>The target with what changed from <paramref name="before"/> to <paramref name="after"/>.</summary>
    private static JsonNode? Apply(JsonNode? before, JsonNode? after, JsonNode? target)
    {
        if (JsonNode.DeepEquals(before, after))
            return target;

        return (before, after, target) switch
        {
            (JsonObject was, JsonObject now, JsonObject into) => ApplyToObject(was, now, into),
            (JsonArray was, JsonArray now, JsonArray into) => ApplyToArray(was, now, into),
            (JsonValue was, JsonValue now, JsonValue into) when AreNumbers(was, now, into) => Add(was, now, into),
            _ => after?.DeepClone(),
        };
    }

    private static JsonObject ApplyToObject(JsonObject before, JsonObject after, JsonObject target)
    {
        foreach (var (name, value) in after)
        {
            if (!before.ContainsKey(name) || !target.ContainsKey(name))
                target[name] = value?.DeepClone();
            else
                target[name] = Apply(before[name], value, target[name]?.DeepClone());
        }

        foreach (var name in before.Select(pair => pair.Key).Where(name => !after.ContainsKey(name)).ToList())
            target.Remove(name);
        return target;
    }

    /// <summary>
    /// Lists read by position change item by item; a list that grew at its end grows by the same items. Any other change to a
    /// list, which the target's own changes could not be told from, replaces it.
    /// </summary>
    private static JsonNode? ApplyToArray(JsonArray before, JsonArray after, JsonArray target)
    {
        if (before.Count == after.Count && target.Count == before.Count)
        {
            var items = after.Select((item, i) => Apply(before[i], item, target[i]?.DeepClone())).ToArray();
            return new JsonArray(items);
        }

        var isGrownAtEnd =
            after.Count > before.Count && before.Index().All(pair => JsonNode.DeepEquals(pair.Item, after[pair.Index]));
        if (!isGrownAtEnd)
            return after.DeepClone();

        var grown = (JsonArray)target.DeepClone();
        foreach (var item in after.Skip(before.Count))
            grown.Add(item?.DeepClone());
        return grown;
    }

    private static bool AreNumbers(params JsonValue[] values) =>
        values.All(value => value.GetValueKind() == JsonValueKind.Number);

    /// <summary>Whole numbers stay whole, since an int field reads no fraction, and an int stays within its range.</summary>
    private static JsonValue Add(JsonValue before, JsonValue after, JsonValue target)
    {
        if (before.TryGetValue(out int was) && after.TryGetValue(out int now) && target.TryGetValue(out int into))
            return JsonValue.Create((int)Math.Clamp((long)into + now - was, int.MinValue, int.MaxValue));

        return JsonValue.Create(target.GetValue<double>() + (after.GetValue<double>() - before.GetValue<double>()));
    }
}
