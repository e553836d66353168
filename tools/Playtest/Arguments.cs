using System.Globalization;

namespace Teetotum.Playtesting;

/// <summary>What follows the verb on the command line: plain words, and options of the form --name value.</summary>
internal sealed class Arguments(string[] words)
{
    public bool Has(string option) => words.Contains($"--{option}");

    public string? Text(string option) => words.SkipWhile(word => word != $"--{option}").Skip(1).FirstOrDefault();

    public int Number(string option, int fallback) =>
        Text(option) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
