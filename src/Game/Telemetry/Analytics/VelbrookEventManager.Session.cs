namespace Teetotum.Game.Telemetry;

// The start of a run, and the cloud save.
public sealed partial class VelbrookEventManager
{
    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <param name="value">Not sent: the group is always the one in force.</param>
    public void TextGroupInitialized(int value = 0) =>
        Send("session_start", "test_group", $"{Platform}_v{Extension.GetVersionNumber()}",
            "test_group_" + Text(TarvelSDK.ActiveTestGroupIndex));

    /// <summary>Sent once in a run.</summary>
    public void CloudFetchSuccessful(string resultString)
    {
        if (CloudSaveManager.instance.firstFetchOperationFinished)
            return;

        CloudSaveManager.instance.firstFetchOperationFinished = true;
        Send("cloud_fetch", resultString, "", "", GameSaveManager.instance.secondsPlayedThisSession, unit: ValueUnit.Seconds);
    }

    public void CloudSaveRequested(string triggerPoint) => Send("cloud_save", triggerPoint, "", "request");

    public void CloudSaveSuccessful(string triggerPoint) => Send("cloud_save", triggerPoint, "", "success");

    public void CloudLoadSuccessful() => Send("cloud_load", "", Level, "success");

    /// <param name="category">"restore" or "delete".</param>
    public void CloudSaveRestored(string category) => Send("cloud_save", category, "", "click");
}
