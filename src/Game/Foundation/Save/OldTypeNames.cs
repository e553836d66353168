using System.Text.RegularExpressions;

namespace Teetotum.Game.Foundation;

/// <summary>Earlier versions wrote the names of their types into the save, and two of those have changed since.</summary>
internal static partial class OldTypeNames
{
    /// <summary>Null when the text defeats the matcher; the load that follows then judges it as it is.</summary>
    public static string? TryReplace(string text)
    {
        try
        {
            return Replace(text);
        }
        catch (Exception exception) when (exception is RegexMatchTimeoutException or OutOfMemoryException)
        {
            return null;
        }
    }

    private static string Replace(string text) => NameOrTypedText().Replace(text, match => match.Value switch
    {
        "PvpPSaveInfo" => nameof(GameSaveInfo),
        "PvPManager" => nameof(GameSaveManager),
        var typed => typed,
    });

    /// <summary>What the player typed is matched whole, so that nothing inside it is taken for a type.</summary>
    [GeneratedRegex("""PvpPSaveInfo|PvPManager|"avatarName"\s*:\s*"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex NameOrTypedText();
}
