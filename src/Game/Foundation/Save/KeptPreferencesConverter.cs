using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Foundation;

/// <summary>
/// Reads the record's copy of the preferences without trusting its shape. A copy that lacks a part, or holds one of another
/// shape, speaks for nothing: read as it stands, it would say that nothing was ever set. A value that is not of its kind is
/// dropped, and its key is no longer named, so that the preference stays as it is.
/// </summary>
internal sealed class KeptPreferencesConverter : JsonConverter<KeptPreferences>
{
    public override KeptPreferences Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var copy = JsonDocument.ParseValue(ref reader);
        return Parse(copy.RootElement) ?? new KeptPreferences();
    }

    public override void Write(Utf8JsonWriter writer, KeptPreferences value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteStartArray(nameof(value.keys));
        foreach (var key in value.keys)
            writer.WriteStringValue(key);
        writer.WriteEndArray();
        writer.WriteStartObject(nameof(value.ints));
        foreach (var (key, number) in value.ints)
            writer.WriteNumber(key, number);
        writer.WriteEndObject();
        writer.WriteStartObject(nameof(value.texts));
        foreach (var (key, text) in value.texts)
            writer.WriteString(key, text);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static KeptPreferences? Parse(JsonElement copy)
    {
        if (Part(copy, nameof(KeptPreferences.ints), JsonValueKind.Object) is not { } ints
            || Part(copy, nameof(KeptPreferences.texts), JsonValueKind.Object) is not { } texts)
        {
            return null;
        }

        var kept = new KeptPreferences();
        var unreadable = new HashSet<string>();
        foreach (var member in ints.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                kept.ints[member.Name] = number;
            else
                unreadable.Add(member.Name);
        }

        foreach (var member in texts.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                kept.texts[member.Name] = member.Value.GetString()!;
            else
                unreadable.Add(member.Name);
        }

        if (!copy.TryGetProperty(nameof(kept.keys), out var names))
        {
            // Copies written before the keys were listed name none, and a key that one lacks may be a key that its writer
            // did not know: such a copy speaks for what it holds, so that it can put back but never take away.
            kept.keys = [.. kept.ints.Keys, .. kept.texts.Keys];
            return kept;
        }

        if (names.ValueKind != JsonValueKind.Array || names.EnumerateArray().Any(name => name.ValueKind != JsonValueKind.String))
            return null;

        kept.keys = [.. names.EnumerateArray().Select(name => name.GetString()!).Except(unreadable)];
        return kept;
    }

    private static JsonElement? Part(JsonElement copy, string name, JsonValueKind kind) =>
        copy.ValueKind == JsonValueKind.Object && copy.TryGetProperty(name, out var part) && part.ValueKind == kind ? part : null;
}
