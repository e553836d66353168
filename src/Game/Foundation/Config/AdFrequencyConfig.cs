namespace Teetotum.Game.Foundation;

/// <summary>The ad-frequency setting's key, default and cached copy.</summary>
public static class AdFrequencyConfig
{
    /// <summary>Both at the remote service and in the preferences.</summary>
    public const string adfrequencyKey = "AdFrequencyConfig";

    private const float DefaultCooldown = 30;

    public static AdFrequencyExperiment GetDefaultValue() => AdFrequencyExperiment.Everywhere(DefaultCooldown);

    /// <summary>The cached setting, the default when none is cached, or null when the cached text cannot be read.</summary>
    public static AdFrequencyExperiment? GetValue() =>
        App.Current.Preferences.Has(adfrequencyKey)
            ? AdFrequencyExperiment.Parse(App.Current.Preferences.GetText(adfrequencyKey))
            : GetDefaultValue();

    public static void SetValue(AdFrequencyExperiment value)
    {
        App.Current.Preferences.SetText(adfrequencyKey, value.ToString());
        App.Current.Preferences.Flush();
    }
}
