using System.Text.Json;
using System.Text.Json.Nodes;

namespace Teetotum.Playtesting;

public sealed partial class Playtest
{
    public string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    /// <summary>The record that the game last wrote.</summary>
    public GameSaveInfo SavedRecord => ReadRecord(SavePath);

    /// <summary>The paths of the files that the game has set aside, or copied before a repair.</summary>
    public string[] DamagedFiles => Directory.GetFiles(DataFolder, "*.damaged-*.json");

    /// <summary>Whether a level is set up and the loading screen has gone.</summary>
    public bool IsInLevel =>
        App.Scenes.Current.BuildIndex == GameScenes.Level && App.Scenes.FindActive<LoadingScreen>() is null && Battle.firstLoad;

    /// <summary>Installs the game and starts it up to the level.</summary>
    /// <param name="save">Edits the new record that the game will find on disk. Without it the install is fresh.</param>
    public static Playtest Start(Action<GameSaveInfo>? save = null, Setup? setup = null)
    {
        var game = new Playtest(setup);
        try
        {
            if (save is not null)
                game.WriteSave(save);
            return game.Restart();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Quits if the game is running, and starts it up to the level. As for a player, the first level is never saved.
    /// </summary>
    public Playtest Restart()
    {
        Launch();
        WaitForLevel();
        return this;
    }

    /// <summary>Closes the program and starts it again after a while.</summary>
    public Playtest ReturnAfter(TimeSpan absence)
    {
        Quit();
        WallClock.Advance(absence);
        return Restart();
    }

    /// <summary>The record in a save file, read as the game's own tools would, without repairs.</summary>
    public static GameSaveInfo ReadRecord(string path) => JsonNode.Parse(File.ReadAllText(path))![PVPSaveKey]
        .Deserialize(SaveJson.Default.GameSaveInfo)!;

    public void WaitForLevel() => WaitUntil(() => IsInLevel, "the level to load");

    /// <summary>Leaves a new record with the one-time pointers behind it, edited so, for the next start to find.</summary>
    public void WriteSave(Action<GameSaveInfo> edit)
    {
        var save = new GameSaveInfo();
        save.WithTutorial(isDone: true);
        edit(save);
        var file = new JsonObject { [PVPSaveKey] = JsonSerializer.SerializeToNode(save, SaveJson.Default.GameSaveInfo) };
        File.WriteAllText(SavePath, file.ToJsonString());
        _putsOffDailyRewards = !_setup.OffersDailyRewards;
    }
}
