using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Teetotum.Game.Progression;

/// <summary>The stored form of the bots' names and of the podium's extra stars.</summary>
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(int[]))]
internal sealed partial class LeagueJson : JsonSerializerContext
{
    /// <returns>Null for a text that is missing or is not such an array.</returns>
    public static T[]? ReadArray<T>(string? text, JsonTypeInfo<T[]> type)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
