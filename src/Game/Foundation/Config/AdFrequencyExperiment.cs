using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Foundation;

/// <param name="coolDown">Seconds between paced interstitials. Below 0 there are none.</param>
/// <param name="startLevel">Despite its name, the last level index of the band.</param>
public sealed record AdFrequencyInfo(float coolDown, int startLevel);

/// <summary>One test group's three level bands. The third has no end.</summary>
public sealed record AdFrequenciesInfo(
    AdFrequencyInfo firstInterstitialSetup,
    AdFrequencyInfo secondInterstitialSetup,
    AdFrequencyInfo thirdInterstitialSetup);

/// <summary>The remote setting that paces interstitials by test group and level.</summary>
public sealed record AdFrequencyExperiment(
    AdFrequenciesInfo tG1_ad_frequencies, AdFrequenciesInfo tG2_ad_frequencies, AdFrequenciesInfo tG3_ad_frequencies)
{
    /// <summary>The same cooldown for every group and level.</summary>
    public static AdFrequencyExperiment Everywhere(float coolDown)
    {
        var band = new AdFrequencyInfo(coolDown, startLevel: 0);
        var bands = new AdFrequenciesInfo(band, band, band);
        return new(bands, bands, bands);
    }

    /// <summary>Null unless the text holds a whole setting.</summary>
    public static AdFrequencyExperiment? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, AdFrequencyJson.Default.AdFrequencyExperiment);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public float CooldownFor(int testGroup, int levelIndex)
    {
        var (first, second, third) =
            testGroup switch { 1 => tG1_ad_frequencies, 2 => tG2_ad_frequencies, _ => tG3_ad_frequencies };
        return (levelIndex <= first.startLevel ? first : levelIndex <= second.startLevel ? second : third).coolDown;
    }

    public override string ToString() => JsonSerializer.Serialize(this, AdFrequencyJson.Default.AdFrequencyExperiment);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AdFrequencyExperiment))]
internal sealed partial class AdFrequencyJson : JsonSerializerContext;
