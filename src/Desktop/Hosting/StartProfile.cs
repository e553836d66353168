using System.Runtime;

namespace Teetotum.Desktop.Hosting;

/// <summary>
/// Keeps, beside the program, a list of the methods that its last run had to compile as it went, and has other threads compile
/// them ahead of the main one on the next. Most of the code is compiled ahead of time; what remains, mostly generic code made
/// for the game's own types, took a quarter of a second of the start.
/// </summary>
public static class StartProfile
{
    private const string FileName = "start.profile";

    /// <summary>
    /// The first thing that a program does, or in the game the first once it knows that it is the one copy on its data folder:
    /// a copy that only gives way would leave the profile of its short run in place of the last real start's. A folder that
    /// cannot be written only goes without.
    /// </summary>
    public static void Use()
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
