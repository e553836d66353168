using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Playtesting;

/// <summary>
/// Damages a JSON file, as a bad disk or a player with an editor would. Most of its work keeps the types, since a file that
/// does not load never gets as far as the game.
/// </summary>
internal sealed class Vandal(Dice dice)
{
    private const int MostEdits = 12;
    private const int LongestRun = 40;

    private static readonly string[] Numbers =
    [
        "-1", "0", "1", "2", "3", "7", "14", "15", "49", "50", "99", "1000", "1000000", "999999999", "2147483647",
        "-2147483648",
    ];

    private static readonly string[] Fractions =
        ["0.5", "-0.5", "1e-40", "3e38", "-3e38", "\"NaN\"", "\"Infinity\"", "\"-Infinity\""];

    private static readonly string[] Dates =
        ["0001-01-01T00:00:00", "1970-01-01T00:00:00Z", "2999-01-01T00:00:00+14:00", "9999-12-31T23:59:59"];

    private static readonly string[] Texts =
        ["", " ", "null", "[]", "[null]", "{}", "-1", "<size=1e9>", "{0}", "Hair_2_General", new('W', 2000)];

    private static readonly string[] Strangers = ["null", "true", "[]", "{}", "[null]", "\"seven\"", "1.5", "1e999"];

    /// <summary>Lengths of a list far past play, up to a file far past any record.</summary>
    private static readonly int[] SwollenLengths = [200, 1_000, 20_000, 100_000];

    /// <summary>The text of a whole number does not say whether its field takes fractions.</summary>
    private static readonly HashSet<string> FloatFields =
    [
        .. typeof(GameSaveManager).GetNestedTypes().SelectMany(type => type.GetFields())
            .Where(field => field.FieldType == typeof(float)).Select(field => field.Name),
    ];

    /// <summary>What it has done, in words.</summary>
    public List<string> Deeds { get; } = [];

    public byte[] Damage(byte[] file)
    {
        var root = JsonNode.Parse(file)!;
        if (dice.Range(0, 6) == 0)
            return DamageBytes(Encoding.UTF8.GetBytes(root.ToJsonString()));
        if (dice.Range(0, 12) == 0)
            return Padded(Encoding.UTF8.GetBytes(root.ToJsonString()));
        if (dice.Range(0, 5) == 0 && Descendants(root).OfType<JsonArray>().Where(list => Children(list).Any()).ToList() is
            { Count: > 0 } lists)
        {
            Swell(dice.Pick(lists));
            return Encoding.UTF8.GetBytes(root.ToJsonString());
        }

        if (root[GameSaveManager.PVPSaveKey] is JsonObject record && dice.Range(0, 3) == 0)
            DamageLatestMember(record);
        else
            Edit(root, dice.Range(1, MostEdits + 1));
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static IEnumerable<JsonNode> Children(JsonNode parent) =>
        (parent is JsonObject members ? members.Select(member => member.Value) : parent as JsonArray ?? []).OfType<JsonNode>();

    private static IEnumerable<JsonNode> Descendants(JsonNode parent) =>
        Children(parent).SelectMany(child => Descendants(child).Prepend(child));

    private byte[] DamageBytes(byte[] file)
    {
        var start = dice.Range(0, file.Length);
        var end = Math.Min(start + dice.Range(1, LongestRun), file.Length);
        (string deed, byte[] bytes) = dice.Range(0, 6) switch
        {
            0 => ($"all from byte {start} lost", file[..start]),
            1 => ($"bytes {start} to {end} lost", [.. file[..start], .. file[end..]]),
            2 => ($"bytes {start} to {end} zeroed", [.. file[..start], .. new byte[end - start], .. file[end..]]),
            3 => ($"bytes {start} to {end} doubled", [.. file[..end], .. file[start..]]),
            4 => ($"half a character escaped at byte {start}", [.. file[..start], .. "\\ud800"u8, .. file[start..]]),
            _ => ($"a bit of byte {start} flipped", [.. file[..start], FlipBit(file[start]), .. file[(start + 1)..]]),
        };
        Deeds.Add(deed);
        return bytes;
    }

    private byte FlipBit(byte value) => (byte)(value ^ (1 << dice.Range(0, 8)));

    /// <summary>Still the same JSON, with room after it for more than any record.</summary>
    private byte[] Padded(byte[] file)
    {
        var spaces = (int)DataFolder.LargestFile + dice.Range(1, 1024 * 1024);
        Deeds.Add($"{spaces} spaces added");
        return [.. file, .. Enumerable.Repeat((byte)' ', spaces)];
    }

    /// <summary>A list of its own items, far longer than play makes it.</summary>
    private void Swell(JsonArray list)
    {
        var length = dice.Pick(SwollenLengths);
        var items = Children(list).Select(item => item.ToJsonString()).ToList();
        var swollen = Enumerable.Range(0, length).Select(_ => dice.Pick(items));
        var path = list.GetPath();
        list.ReplaceWith(JsonNode.Parse($"[{string.Join(',', swollen)}]"));
        Deeds.Add($"{path} swelled to {length} entries");
    }

    private void Edit(JsonNode root, int edits)
    {
        for (var i = 0; i < edits && Descendants(root).ToList() is { Count: > 0 } nodes; i++)
        {
            var node = dice.Pick(nodes);
            var path = node.GetPath();
            var chance = dice.Range(0, 40);
            if (chance < 3 && node.Parent is JsonObject members)
            {
                members.Remove(node.GetPropertyName());
                Deeds.Add($"{path} removed");
                continue;
            }

            var value = chance == 3 ? dice.Pick(Strangers) : OfSameKind(node);
            node.ReplaceWith(JsonNode.Parse(value));
            Deeds.Add($"{path} = {(value.Length > LongestRun ? value[..LongestRun] + "..." : value)}");
        }
    }

    /// <summary>
    /// The members that the record gained last. A file at rest seldom holds a fight still to pay, so it is planted first, as
    /// the game would have noted it; the odds of an edit among all the others would seldom reach any of them.
    /// </summary>
    private void DamageLatestMember(JsonObject record)
    {
        var fightToPay = new GameSaveInfo { unpaidLevelEnd = new() { won = true, gems = 1, scrap = 40, medals = 10 } };
        var (name, planted) = dice.Range(0, 3) switch
        {
            0 => ("cachedMedals", JsonValue.Create(10)),
            1 => ("unpaidLevelEnd", JsonSerializer.SerializeToNode(fightToPay, SaveJson.Default.GameSaveInfo)!["unpaidLevelEnd"]),
            _ => ("keptPreferences", new JsonObject()),
        };
        if (record[name] is null || (planted is JsonObject && record[name] is not JsonObject))
        {
            record[name] = planted!.DeepClone();
            Deeds.Add($"{name} planted");
        }

        var member = record[name]!;
        if (Descendants(member).Any())
        {
            Edit(member, dice.Range(1, MostEdits / 3 + 1));
            return;
        }

        var (path, value) = (member.GetPath(), dice.Range(0, 8) == 0 ? dice.Pick(Strangers) : OfSameKind(member));
        member.ReplaceWith(JsonNode.Parse(value));
        Deeds.Add($"{path} = {value}");
    }

    private string OfSameKind(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => dice.Pick(MayBeFraction(node) && dice.Range(0, 2) == 0 ? Fractions : Numbers),
        JsonValueKind.True => "false",
        JsonValueKind.False => "true",
        JsonValueKind.String => JsonSerializer.Serialize(OtherText(node.GetValue<string>())),
        JsonValueKind.Array when dice.Range(0, 3) > 0 && Children(node).ToList() is { Count: > 0 } items => Redrawn(items),
        JsonValueKind.Array => dice.Pick(["[]", "null"]),
        _ => dice.Pick(["{}", "null"]),
    };

    /// <summary>A list of the same items, in which some are missing and others repeated.</summary>
    private string Redrawn(List<JsonNode> items)
    {
        var drawn = Enumerable.Range(0, dice.Range(0, 2 * items.Count + 2)).Select(_ => dice.Pick(items).ToJsonString());
        return $"[{string.Join(',', drawn)}]";
    }

    private static bool MayBeFraction(JsonNode number) =>
        number.ToJsonString().Contains('.') || (number.Parent is JsonObject && FloatFields.Contains(number.GetPropertyName()));

    /// <summary>A text that holds a date, a list or a table is damaged as one.</summary>
    private string OtherText(string text)
    {
        if (DateTime.TryParse(text, out _))
            return dice.Pick(Dates);
        if (text is not ['[' or '{', _, _, ..] || dice.Range(0, 3) == 0 || !TryParse(text, out var inner))
            return dice.Pick(Texts);

        Edit(inner, dice.Range(1, MostEdits + 1));
        return inner.ToJsonString();
    }

    private static bool TryParse(string text, out JsonNode node)
    {
        try
        {
            node = JsonNode.Parse(text)!;
            return true;
        }
        catch (JsonException)
        {
            node = null!;
            return false;
        }
    }
}
