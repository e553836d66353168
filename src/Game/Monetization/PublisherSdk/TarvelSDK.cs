namespace Teetotum.Game.Monetization;

/// <summary>The game's one door to the publisher's layer, and through it to the outside services.</summary>
public static partial class TarvelSDK
{
    private const string LastLevelStartKey = "LastLevelStartIndexReceived";

    /// <summary>1 until the group is known, and 0 without the publisher's layer.</summary>
    public static int ActiveTestGroupIndex => TarvelSDKBehaviour.Instance?.activeTestGroupIndex ?? 0;

    public static TarvelTestGroupSettings? ActiveTestGroupSettings => TarvelSDKBehaviour.Instance?.activeTestGroupSettings;

    public static int LastLevelStartIndexReceived
    {
        get => App.Current.Preferences.GetInt(LastLevelStartKey);
        set
        {
            App.Current.Preferences.SetInt(LastLevelStartKey, value);
            App.Current.Preferences.Flush();
        }
    }
}

public static class TarvelSDKInitializer
{
    /// <summary>The object that holds the publisher's layer. It belongs at the head of the first scene.</summary>
    public static SceneObject Create() => new SceneObject("TarvelSDK").With(new TarvelSDKBehaviour());
}
