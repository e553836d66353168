using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Teetotum.Game.Services;

/// <summary>One thing that a reporting service was told.</summary>
/// <param name="Kind">Which of the service's operations took it.</param>
public sealed record JournalEntry(string Service, string Kind, string Name, IReadOnlyList<(string Name, object? Value)> Fields)
{
    public double? Value { get; init; }

    public ValueUnit Unit { get; init; }

    /// <summary>The value of a field, or null when the entry does not carry it.</summary>
    public object? this[string field] => Fields.FirstOrDefault(pair => pair.Name == field).Value;

    /// <summary>Writes the entry as one JSON object and a line feed.</summary>
    internal void WriteLine(IBufferWriter<byte> output, DateTime utcTime)
    {
        using (var json = new Utf8JsonWriter(output))
        {
            json.WriteStartObject();
            json.WriteString("time", utcTime);
            json.WriteString("service", Service);
            json.WriteString("kind", Kind);
            json.WriteString("name", Name);
            json.WriteStartObject("fields");
            foreach (var (name, value) in Fields)
                Write(json, name, value);
            json.WriteEndObject();
            if (Value is not null)
            {
                Write(json, "value", Value);
                json.WriteString("unit", Unit.ToString());
            }
            json.WriteEndObject();
        }
        output.Write("\n"u8);
    }

    /// <summary>JSON has no number for what is not finite, so that goes as a text.</summary>
    private static void Write(Utf8JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
