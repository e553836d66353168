namespace Teetotum.Game.Foundation;

/// <summary>
/// Puts back the preferences that hold something owned as the record on disk last kept them, before anything reads them: the
/// publisher's layer, which starts next in this scene, reads the ad removal as it is created, long before the save manager
/// loads the record for play. Both load the same file, so both tell the same story.
/// </summary>
internal sealed class OwnedPreferencesRestorer : Component
{
    protected override void OnCreate()
    {
        var record = App.SaveFile.Load(GameSaveManager.PVPSaveKey, SaveJson.Default.GameSaveInfo, new GameSaveInfo());
        if (record.keptPreferences is { } kept)
            OwnedPreferences.Restore(kept, App.Preferences);
    }
}
