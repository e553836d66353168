namespace Teetotum.Game.Foundation;

/// <summary>The moments at which a cloud save would be read and written. There is no cloud behind them.</summary>
public sealed class CloudSaveManager : LastingSingleton<CloudSaveManager>
{
    /// <summary>What the restore prompt shows.</summary>
    public GameSaveInfo? gameSaveWaitingForRestoreProgress;

    public bool restoreProgressShowed;
    public bool firstFetchOperationFinished;

    public void CheckForCloudSave() { }

    /// <param name="triggerPoint">What prompted the upload.</param>
    public void SaveToCloud(string triggerPoint) { }

    public void DeleteCloudSave() { }

    public bool CheckForRestoreProgress() => false;
}
