using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;

namespace Teetotum.Playtesting;

/// <summary>Starts the game on the files of a real player, one of which has been damaged, and plays it.</summary>
public static class DamagedInstall
{
    private const int MovesOfPlay = 400;
    private const int MovesAfterDamage = 60;

    /// <summary>The trials share the files of so many players, since playing takes longer than a trial does.</summary>
    private const int Players = 22;

    /// <summary>So many of those players have not started the game since it had a save.</summary>
    private const int OldInstalls = 2;

    private const int OldInstallLevel = 20;

    private static readonly ConcurrentDictionary<int, Lazy<Files>> Played = [];

    /// <returns>Whether the game kept a copy of the file.</returns>
    /// <exception cref="PlaytestException">A finding, with the damage that led to it.</exception>
    public static bool Try(int seed)
    {
        var dice = new Dice(seed);
        var files = Played.GetOrAdd(seed % Players, player => new(() => FilesOf(player))).Value;
        var name = !files.HasSave || dice.Range(0, 3) == 0 ? Preferences.FileName : SaveFile.FileName;
        var vandal = new Vandal(dice);
        var damaged = vandal.Damage(files.Contents[name]);
        var stranger = dice.Range(0, 8) == 0 ? dice.Pick(Enum.GetValues<StrangeFile>()) : StrangeFile.None;

        using var monkey = new Monkey(seed);
        var game = monkey.Game;
        File.Delete(game.SavePath);
        foreach (var (file, bytes) in files.Contents)
            File.WriteAllBytes(Path.Combine(game.DataFolder, file), file == name ? damaged : bytes);
        if (stranger != StrangeFile.None)
            StrangeFiles.Put(stranger, Path.Combine(game.DataFolder, name));
        game.WallClock.AdjustTime(files.Time);
        try
        {
            var isKept = stranger == StrangeFile.None
                ? Start(game, name, damaged, files)
                : StartBeside(game, name, stranger, files);
            monkey.Play(MovesAfterDamage);
            return isKept;
        }
        catch (PlaytestException finding)
        {
            var deeds = stranger == StrangeFile.None ? string.Join(", ", vandal.Deeds) : $"{stranger} in its place";
            throw new PlaytestException($"{name} with {deeds}. {finding.Message}", finding.InnerException);
        }
    }

    /// <summary>Unless the file was kept as it was, the player must still be at the level that it names.</summary>
    private static bool Start(Playtest game, string name, byte[] damaged, Files files)
    {
        var level = files.Level;
        Invariants.CountAllocationFromHere(game);
        game.Restart();
        game.StepAway();
        Invariants.CheckAllocation(game, "The start");
        var isKept = game.DamagedFiles is [var copy] && File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged);
        var isReported = game.Errors.ToString() is var errors && errors.StartsWith($"{name} ", StringComparison.Ordinal)
            && errors.Contains(" set aside", StringComparison.Ordinal);
        if (isReported && !isKept)
            throw game.Failure("The file was called damaged, but was not kept.");

        var namesLevel = Regex.IsMatch(Encoding.UTF8.GetString(damaged), $"\"LevelNoInfinity\":{level}[,}}]");
        var hasOtherSource = name == SaveFile.FileName ? isReported : files.HasSave;
        if ((hasOtherSource || (namesLevel && !isKept)) && Save.Progress.LevelNoInfinity != level)
            throw game.Failure($"Level {level + 1} became {Save.Progress.LevelNoInfinity + 1}.");

        if (isReported)
            game.Errors.GetStringBuilder().Clear();
        return isKept;
    }

    /// <summary>
    /// What is no file of the game's is set aside unread, and the player plays on from the backup or, for the preferences,
    /// from the record.
    /// </summary>
    private static bool StartBeside(Playtest game, string name, StrangeFile stranger, Files files)
    {
        Invariants.CountAllocationFromHere(game);
        game.Restart();
        game.StepAway();
        Invariants.CheckAllocation(game, "The start");
        var aside = Path.Combine(game.DataFolder, Path.ChangeExtension(name, "damaged-1" + Path.GetExtension(name)));
        if (!StrangeFiles.IsThere(stranger, aside))
            throw game.Failure($"The {stranger} was not set aside.");
        if ((name == SaveFile.FileName || files.HasSave) && Save.Progress.LevelNoInfinity != files.Level)
            throw game.Failure($"Level {files.Level + 1} became {Save.Progress.LevelNoInfinity + 1}.");

        game.Errors.GetStringBuilder().Clear();
        return true;
    }

    private static Files FilesOf(int player) => player < OldInstalls ? OldInstall() : Play(player - OldInstalls);

    /// <summary>Skips the first stage, which has no save. The backup is as good as the save.</summary>
    private static Files Play(int player)
    {
        var stages = StartingSaves.Count - 1;
        using var monkey = new Monkey(player / stages * StartingSaves.Count + player % stages + 1);
        monkey.Play(MovesOfPlay);
        var game = monkey.Game.Restart();
        var level = Save.Progress.LevelNoInfinity;
        game.StepAway();
        return QuitAndCollect(game, level, SaveFile.FileName, SaveFile.BackupName, Preferences.FileName);
    }

    /// <summary>An install from before there was a save, with every value that it kept in its preferences.</summary>
    private static Files OldInstall()
    {
        using var game = new Playtest().LaunchScene(_ => { });
        foreach (var setting in typeof(GameSettings).GetProperties())
            setting.SetValue(null, setting.GetValue(null));
        GameSettings.LevelNoInfinity = OldInstallLevel;
        for (var tier = 1; tier <= PlayerBoardPositionInfo.CellCount; tier++)
            game.App.Preferences.SetInt($"Top{tier}_Spinner", tier % 2);
        return QuitAndCollect(game, OldInstallLevel, Preferences.FileName);
    }

    private static Files QuitAndCollect(Playtest game, int level, params string[] names)
    {
        game.Quit();
        return new(names.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(game.DataFolder, name))),
            game.WallClock.GetUtcNow(), level);
    }

    private sealed record Files(Dictionary<string, byte[]> Contents, DateTimeOffset Time, int Level)
    {
        public bool HasSave => Contents.ContainsKey(SaveFile.FileName);
    }
}
