using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Teetotum.Game.Dormant;

/// <summary>Something that a <see cref="PersistableSO"/> can keep.</summary>
public interface IDataAsset
{
    string ToJson();

    /// <summary>Takes the fields that the text has and keeps the rest. A text that does not fit changes nothing.</summary>
    bool TryOverwrite(string json);
}

/// <summary>A designer's record. Loading replaces <see cref="Value"/>, so hold on to the asset and not to its value.</summary>
public sealed class DataAsset<T>(T asMade, JsonTypeInfo<T> shape) : IDataAsset where T : class
{
    public T Value { get; private set; } = asMade;

    public string ToJson() => JsonSerializer.Serialize(Value, shape);

    public bool TryOverwrite(string json)
    {
        if (TarvelJSON.Parse(json) is not JsonObject stored)
            return false;

        var fields = JsonSerializer.SerializeToNode(Value, shape)!;
        foreach (var (name, value) in stored.Where(field => field.Value is not null))
            fields[name] = value!.DeepClone();
        try
        {
            Value = fields.Deserialize(shape)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
