using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Foundation;

/// <summary>
/// A date of the record, kept with its offset as every stored moment is (<see cref="StoredTime"/>). A UTC time stays UTC. A
/// local reading is stored as the moment that it names here, and read back as the local reading of that moment wherever the
/// game runs next. "Never", the minimum date, is kept as it reads, and texts written before offsets read as they always did.
/// </summary>
internal sealed class RecordTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String || !reader.TryGetDateTime(out var time))
            throw new JsonException("A date was expected.");

        var clock = App.CurrentOrNull?.Clock;
        if (clock is null)
            return time;
        if (time.Kind == DateTimeKind.Local && reader.TryGetDateTimeOffset(out var moment))
            time = clock.Reading(moment) ?? time;

        // A time too far ahead is read as the minimum, the "not yet" that every date of the record starts from: the rest of
        // the file is still good, and the game sets such a date anew.
        var ahead = time.Kind == DateTimeKind.Utc ? time - clock.UtcNow : time - clock.Now;
        return ahead > StoredTime.FurthestAhead ? default : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Text(value, App.CurrentOrNull?.Clock));

    private static string Text(DateTime value, Clock? clock) => value.Kind switch
    {
        DateTimeKind.Utc => StoredTime.WriteUtc(value),
        DateTimeKind.Local => StoredTime.Write(new DateTimeOffset(value)),
        _ => clock is null ? StoredTime.Unplaced(value) : StoredTime.Write(clock, value),
    };
}
