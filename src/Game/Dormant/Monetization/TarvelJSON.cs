using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Game.Dormant;

/// <summary>Reads and writes JSON whose shape is not known beforehand.</summary>
public static class TarvelJSON
{
    /// <summary>Null for a text that is not JSON.</summary>
    public static JsonNode? Parse(string json)
    {
        try
        {
            // Left to itself, a repeated name would throw only later, when the object is first looked into.
            return JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(JsonNode? value) => value?.ToJsonString() ?? "null";
}
