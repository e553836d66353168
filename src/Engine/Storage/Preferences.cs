namespace Teetotum.Engine.Storage;

/// <summary>
/// Ints, floats and texts by key. A key holds one value of one type; asking for another type gives the default. Changes
/// reach the disk on <see cref="Flush"/>, on a pause and at quit; changes that the disk refused are kept, and tried again by
/// themselves until it takes them.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder _data;
    private readonly Log _log;
    private readonly Clock _clock;
    private readonly BackOff _retries = new();
    private bool _isChanged;
    private bool _isDamagedFileInTheWay;

    internal Preferences(DataFolder data, Log log, Clock clock) => (_data, _log, _clock) = (data, log, clock);

    private PreferenceValues Values => field ??= Load();

    public bool Has(string key) => Values.Has(key);

    public int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback = "") => Values.Texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public void SetText(string key, string value) => Set(Values.Texts, key, value);

    /// <summary>
    /// Counts the changes to the values, so that whoever keeps a copy of some of them can tell cheaply, every frame, whether
    /// it may be out of date.
    /// </summary>
    public int Changes { get; private set; }

    public void Delete(string key)
    {
        if (!Values.Remove(key))
            return;

        _isChanged = true;
        Changes++;
    }

    /// <summary>Writes the file if anything changed. After a failure the changes are kept for the next flush.</summary>
    public bool Flush()
    {
        if (!_isChanged)
            return true;

        _isChanged = !Write();
        _retries.Note(hasWorked: !_isChanged, _clock.RealTime);
        return !_isChanged;
    }

    /// <summary>Called every tick. A player who changes nothing more must not lose what a refused flush held.</summary>
    internal void RetryIfDue()
    {
        if (_isChanged && _retries.IsFailing && _retries.IsDue(_clock.RealTime))
            Flush();
    }

    private bool Write()
    {
        if (_isDamagedFileInTheWay && _data.Exists(FileName) && _data.SetAside(FileName) is null)
            return false;

        _isDamagedFileInTheWay = false;
        return _data.Write(FileName, Values.ToJson());
    }

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        Values.Remove(key);
        values[key] = value;
        _isChanged = true;
        Changes++;
    }

    private PreferenceValues Load()
    {
        if (!_data.Exists(FileName))
            return new PreferenceValues();

        if (_data.Read(FileName) is { } text && PreferenceValues.FromJson(text) is { } values)
            return values;

        var aside = _data.SetAside(FileName);
        _isDamagedFileInTheWay = aside is null;
        _log.Report(DataFolder.DescribeDamage(FileName, aside));
        return new PreferenceValues();
    }
}
