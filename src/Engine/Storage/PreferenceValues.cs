using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Engine.Storage;

/// <summary>The stored form of the preferences. JSON cannot tell 1 from 1.0, so each type has a table of its own.</summary>
internal sealed partial class PreferenceValues
{
    /// <summary>Far above the few hundred keys that play writes; a file with more is none that the game wrote.</summary>
    public const int MostKeys = 10_000;

    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string> Texts { get; set; } = [];

    /// <summary>Null when the text is anything but a preferences file.</summary>
    public static PreferenceValues? FromJson(string text)
    {
        try
        {
            var values = JsonSerializer.Deserialize(text, Json.Default.PreferenceValues);
            return values is null || values.Texts.ContainsValue(null!) || values.Count > MostKeys ? null : values;
        }

        // Whatever a text makes the reader throw, it is no preferences file.
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json.Default.PreferenceValues);

    private int Count => Ints.Count + Floats.Count + Texts.Count;

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(PreferenceValues))]
    private sealed partial class Json : JsonSerializerContext;
}
