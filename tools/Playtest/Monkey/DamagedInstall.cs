using System.Collections.Concurrent;

namespace Teetotum.Playtesting;

/// <summary>Starts the game on the files of a real player, one of which has been damaged, and plays it.</summary>
public static class DamagedInstall
{
    private const int MovesOfPlay = 400;
    private const int MovesAfterDamage = 60;

    /// <summary>One stage in so many is played anew, since playing takes longer than the trial itself.</summary>
    private const int Players = 25;

    private static readonly ConcurrentDictionary<int, Lazy<Files>> Played = [];

    /// <returns>Whether the game found the file unreadable and set it aside.</returns>
    /// <exception cref="PlaytestException">A finding, with the damage that led to it.</exception>
    public static bool Try(int seed)
    {
        var dice = new Dice(seed);
        var files = Played.GetOrAdd(seed % Players, player => new(() => Play(player))).Value;
        var name = dice.Range(0, 3) == 0 ? Preferences.FileName : SaveFile.FileName;
        var vandal = new Vandal(dice);
        var damaged = vandal.Damage(files.Contents[name]);

        using var monkey = new Monkey(seed);
        var game = monkey.Game;
        foreach (var (file, bytes) in files.Contents)
            File.WriteAllBytes(Path.Combine(game.DataFolder, file), file == name ? damaged : bytes);
        game.WallClock.AdjustTime(files.Time);
        try
        {
            var isSetAside = Start(game, name, damaged, files.Level);
            monkey.Play(MovesAfterDamage);
            return isSetAside;
        }
        catch (PlaytestException finding)
        {
            throw new PlaytestException($"{name} with {string.Join(", ", vandal.Deeds)}. {finding.Message}", finding.InnerException);
        }
    }

    /// <summary>The file must either be taken over, with what was sound in it, or be kept as it was beside the new one.</summary>
    private static bool Start(Playtest game, string name, byte[] damaged, int level)
    {
        game.Restart();
        game.StepAway();
        var copies = Directory.GetFiles(game.DataFolder, "*damaged*");
        var isReported = game.Errors.ToString().StartsWith($"{name} is unreadable", StringComparison.Ordinal);
        if (isReported != (copies is [var copy] && File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged)))
            throw game.Failure($"The game kept {copies.Length} copies, and reported \"{game.Errors}\".");

        var spellsLevel = damaged.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes($"\"LevelNoInfinity\":{level},")) >= 0;
        if ((spellsLevel || isReported || name != SaveFile.FileName) && Save.Progress.LevelNoInfinity != level)
            throw game.Failure($"Level {level + 1} became {Save.Progress.LevelNoInfinity + 1}.");

        if (isReported)
            game.Errors.GetStringBuilder().Clear();
        return isReported;
    }

    /// <summary>Skips the first stage, which has no save. The backup is as good as the save.</summary>
    private static Files Play(int player)
    {
        var stages = StartingSaves.Count - 1;
        using var monkey = new Monkey(player / stages * StartingSaves.Count + player % stages + 1);
        monkey.Play(MovesOfPlay);
        var game = monkey.Game.Restart();
        var level = Save.Progress.LevelNoInfinity;
        game.StepAway();
        game.Quit();

        string[] names = [SaveFile.FileName, SaveFile.BackupName, Preferences.FileName];
        return new(names.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(game.DataFolder, name))),
            game.WallClock.GetUtcNow(), level);
    }

    private sealed record Files(Dictionary<string, byte[]> Contents, DateTimeOffset Time, int Level);
}
