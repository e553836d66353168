using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Foundation;

/// <summary>The stored form of the record.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(SkillConverter)])]
[JsonSerializable(typeof(GameSaveInfo))]
[JsonSerializable(typeof(GameSaveManager.KeptPreferences))]
public sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>A record that shares nothing with the original.</summary>
    public static GameSaveInfo Copy(GameSaveInfo record) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(record, Default.GameSaveInfo), Default.GameSaveInfo)!;
}

/// <summary>A skill is a number, but a name where it is a key. An unknown name must not cost the player the whole save.</summary>
internal sealed class SkillConverter : JsonConverter<SkillTypes>
{
    public override SkillTypes Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (SkillTypes)reader.GetInt32();

    public override void Write(Utf8JsonWriter writer, SkillTypes value, JsonSerializerOptions options) =>
        writer.WriteNumberValue((int)value);

    public override SkillTypes ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Enum.TryParse(reader.GetString(), out SkillTypes skill) ? skill : SkillTypes.none;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, SkillTypes value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString());
}
