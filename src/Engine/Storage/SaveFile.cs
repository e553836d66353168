using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Teetotum.Engine.Storage;

/// <summary>
/// Named values as JSON in one file, with the previous good file as a backup. A file that does not load is set aside: it is
/// never written over and never becomes the backup.
/// </summary>
public sealed class SaveFile
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    private readonly DataFolder _data;
    private readonly Log _log;

    internal SaveFile(DataFolder data, Log log) => (_data, _log) = (data, log);

    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    public string? ReadText() => _data.Read(FileName);

    /// <summary>
    /// Replaces the whole file and leaves the backup alone, since nobody knows yet whether either text loads. Text that is
    /// not a JSON object is refused, so rewriting a damaged file leaves it as it was for <see cref="Load"/> to deal with.
    /// </summary>
    public bool WriteText(string text)
    {
        if (SaveDocument.Parse(text) is null)
            return false;

        var damage = new List<string>();
        var current = Open(FileName, static _ => true, damage);
        Report(damage);
        return current?.Text == text || Replace(FileName, current, text);
    }

    /// <summary>
    /// The value from the file, else from the backup, else the fallback. A value that loads but that <paramref name="isSound"/>
    /// rejects gives way to a sound one in the backup, and the file is set aside; with no sound backup it is loaded all the
    /// same, for its reader to repair, since it still holds more of the player's progress than nothing.
    /// </summary>
    public T Load<T>(string key, JsonTypeInfo<T> type, T fallback, Func<T, bool>? isSound = null)
    {
        bool Suits(SaveDocument document) => document.Suits(key, type);
        bool IsSound(SaveDocument? document) => document is not null && document.Has(key)
            && (isSound is null || isSound(document.Get(key, type, fallback)));

        var damage = new List<string>();
        var current = Open(FileName, Suits, damage);
        var backup = current is not null && IsSound(current) ? null : Open(BackupName, Suits, damage);

        // A file that lost the value that its backup still holds has lost it to damage, since a value is never removed.
        if (current is not null && !current.Has(key) && backup is not null && backup.Has(key))
        {
            damage.Add(DataFolder.DescribeDamage(FileName, _data.SetAside(FileName)));
            current = null;
        }
        else if (current is not null && current.Has(key) && !IsSound(current) && IsSound(backup))
        {
            damage.Add(DataFolder.DescribeDamage(FileName, _data.SetAside(FileName), "holds what no play can make"));
            current = null;
        }

        var loaded = current ?? backup;
        Report(damage, loaded is null ? " Starting afresh." : " The backup was loaded.");
        return loaded is null ? fallback : loaded.Get(key, type, fallback);
    }

    /// <summary>Stores one value and keeps the others. False when the file is still as it was.</summary>
    public bool Save<T>(string key, JsonTypeInfo<T> type, T value)
    {
        bool Suits(SaveDocument document) => document.Suits(key, type);

        if (ToJson(key, type, value) is not { } json)
            return false;

        var damage = new List<string>();
        var current = Open(FileName, Suits, damage);
        var backup = Open(BackupName, Suits, damage);
        Report(damage);

        var text = (current ?? backup ?? SaveDocument.Empty).TextWith(key, json);
        if (current?.Text == text)
            return true;

        // A backup that cannot be written is no reason to lose the player's progress as well. Nor does a file that lost the
        // value take the place of a backup that holds it.
        if (current is not null && (current.Has(key) || backup?.Has(key) != true))
            Replace(BackupName, backup, current.Text);
        return Replace(FileName, current, text);
    }

    /// <summary>Keeps a copy of the file if it holds anything that a value, loaded and then repaired, has lost.</summary>
    public void KeepCopyIfAltered<T>(string key, JsonTypeInfo<T> type, T value)
    {
        if (SaveDocument.Parse(ReadText()) is { } stored && ToJson(key, type, value) is { } json && !stored.IsKeptBy(key, json))
            _data.KeepCopy(FileName, stored.Text);
    }

    /// <summary>The backup goes first: left alone by a kill, it would bring an older save back to life.</summary>
    public bool Delete() => _data.Delete(BackupName) && _data.Delete(FileName);

    /// <summary>Null for a missing file or a damaged one, which is set aside and noted in <paramref name="damage"/>.</summary>
    private SaveDocument? Open(string name, Func<SaveDocument, bool> isSound, List<string> damage)
    {
        if (!_data.Exists(name))
            return null;

        if (SaveDocument.Parse(_data.Read(name)) is { } document && isSound(document))
            return document;

        damage.Add(DataFolder.DescribeDamage(name, _data.SetAside(name)));
        return null;
    }

    /// <summary>A file that is there although it did not open is a damaged one that could not be set aside.</summary>
    private bool Replace(string name, SaveDocument? opened, string text) =>
        (opened is not null || !_data.Exists(name)) && _data.Write(name, text);

    private JsonElement? ToJson<T>(string key, JsonTypeInfo<T> type, T value)
    {
        try
        {
            return JsonSerializer.SerializeToElement(value, type);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            _log.Report($"Could not save {key}: {exception.Message}");
            return null;
        }
    }

    private void Report(List<string> damage, string outcome = "")
    {
        if (damage.Count > 0)
            _log.Report(string.Join(' ', damage) + outcome);
    }
}
