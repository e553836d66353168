using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Teetotum.Engine.Storage;

/// <summary>The text of a save file that is known to be one JSON object, with a member for each named value.</summary>
internal sealed class SaveDocument
{
    private readonly JsonElement _root;

    /// <summary>The value that <see cref="Suits"/> read last, which <see cref="Get"/> answers without reading it again.</summary>
    private (string Key, object? Value)? _read;

    private SaveDocument(string text, JsonElement root) => (Text, _root) = (text, root);

    /// <summary>
    /// Far more values than any record holds, a few thousand at most, and few enough to cost little to read: a text with more
    /// is no record, whatever swelled it.
    /// </summary>
    public const int MostValues = 50_000;

    public static SaveDocument Empty { get; } = Parse("{}")!;

    public string Text { get; }

    /// <summary>Null when the text is missing or is not a JSON object.</summary>
    public static SaveDocument? Parse(string? text)
    {
        try
        {
            if (text is null || CountValues(text) > MostValues
                || JsonElement.Parse(text) is not { ValueKind: JsonValueKind.Object } root)
            {
                return null;
            }

            // Half an escaped character gets past the parser, and throws only when its text is used.
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            root.WriteTo(nowhere);
            return new(text, root);
        }

        // Whatever a text makes the parser or the writer throw, it is no record.
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Counts as it reads, and stops a value past the most, before anything is built of them.</summary>
    private static int CountValues(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        var count = 0;
        while (count <= MostValues && reader.Read())
        {
            if (reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray))
                count++;
        }

        return count;
    }

    /// <summary>True when the key is missing or its value loads as a <typeparamref name="T"/>.</summary>
    public bool Suits<T>(string key, JsonTypeInfo<T> type)
    {
        try
        {
            if (!_root.TryGetProperty(key, out var stored))
                return true;

            var value = stored.Deserialize(type);
            _read = (key, value);
            return value is not null;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            return false;
        }
    }

    public bool Has(string key) => _root.TryGetProperty(key, out _);

    /// <summary>The same value each time for one key, so that a large one is read once.</summary>
    public T Get<T>(string key, JsonTypeInfo<T> type, T fallback)
    {
        if (_read is { Value: T value } read && read.Key == key)
            return value;
        if (!_root.TryGetProperty(key, out var stored))
            return fallback;

        var loaded = stored.Deserialize(type)!;
        _read = (key, loaded);
        return loaded;
    }

    /// <summary>Whether writing this value would alter or drop nothing that the key holds now.</summary>
    public bool IsKeptBy(string key, JsonElement value) => !_root.TryGetProperty(key, out var stored) || IsPartOf(stored, value);

    /// <summary>The text with one value replaced or added, and the others as they were.</summary>
    public string TextWith(string key, JsonElement value)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var other in _root.EnumerateObject().Where(member => !member.NameEquals(key)))
                other.WriteTo(writer);
            writer.WritePropertyName(key);
            value.WriteTo(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private static bool IsPartOf(JsonElement part, JsonElement whole) => (part.ValueKind, whole.ValueKind) switch
    {
        (JsonValueKind.Null, _) => true,
        (JsonValueKind.Object, JsonValueKind.Object) =>
            part.EnumerateObject().All(member => whole.TryGetProperty(member.Name, out var twin) && IsPartOf(member.Value, twin)),
        (JsonValueKind.Array, JsonValueKind.Array) =>
            part.GetArrayLength() <= whole.GetArrayLength()
            && part.EnumerateArray().Zip(whole.EnumerateArray(), IsPartOf).All(isPart => isPart),
        (JsonValueKind.String, JsonValueKind.String) => JsonElement.DeepEquals(part, whole) || IsSameDate(part, whole),
        _ => JsonElement.DeepEquals(part, whole),
    };

    /// <summary>
    /// A date written again, with an offset that it lacked or to the full tick, still says what it said: the same reading of
    /// the clock where it had no offset, else the same moment.
    /// </summary>
    private static bool IsSameDate(JsonElement part, JsonElement whole)
    {
        if (!part.TryGetDateTime(out var reading) || !whole.TryGetDateTimeOffset(out var moment))
            return false;
        return reading.Kind == DateTimeKind.Unspecified
            ? reading == moment.DateTime
            : part.TryGetDateTimeOffset(out var was) && was == moment;
    }
}
