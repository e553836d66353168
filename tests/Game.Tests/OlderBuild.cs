namespace Teetotum.Game.Tests;

/// <summary>What the build before left on disk, for the game's next start to read.</summary>
internal static class OlderBuild
{
    /// <summary>Writes into the preferences while nothing of the game runs, and leaves them on disk.</summary>
    public static void LeftPreferences(Playtest game, Action<Preferences> write)
    {
        write(game.LaunchScene(_ => { }).App.Preferences);
        game.Quit();
    }
}
