/*
 * Picks a verb by the first argument, hands it the remaining ones and returns its result as the
 * exit code. The start profile and the culture are set before a verb runs, so numbers are read and
 * written alike whatever the locale of the machine. A wrong command line and the two expected
 * kinds of exception end in Fail, with code 1.
 */
using System.Globalization;
using Teetotum.Desktop.Hosting;
using Teetotum.Desktop.Windowing;
using Teetotum.Playtesting;
using Teetotum.Playtesting.Bench;
using Teetotum.Playtesting.Campaign;
using Teetotum.Playtesting.Shots;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Playtest -- VERB
      shots DIR [--only TEXT] [--width N] [--height N]   a picture of every screen and state, and contact sheets
      campaign [--levels N] [--seeds K] [--lavish]       a bot plays from a fresh install; its figures beside their targets
      monkey [--taps N] [--seed S] [--threads T]         random input and mishaps; --controls lists what it tapped
      monkey --saves N [--seed S] [--threads T]          starts and plays the game from damaged saves and preferences
      bench                                              speed and memory, each beside its limit
    """;

// As the game's own program does, whose start the bench times.
StartProfile.Use();

// Also for the threads of the pool, on which the bench starts the game.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    // The whole list has to match: "bench" takes nothing after it, so "bench fast" prints the
    // usage, as an empty list does.
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsVerb.Run(folder, new Arguments(rest)),
        ["campaign", .. var rest] => CampaignVerb.Run(new Arguments(rest)),
        ["monkey", .. var rest] => MonkeyVerb.Run(new Arguments(rest)),
        ["bench"] => BenchVerb.Run(),
        _ => Fail(Usage),
    };
}
catch (Exception exception) when (exception is DisplayException or FormatException)
{
    return Fail(exception.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
