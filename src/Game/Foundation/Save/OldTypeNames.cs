using System.Text.RegularExpressions;

namespace Teetotum.Game.Foundation;

/// <summary>Earlier versions wrote the names of their types into the save, and two of those have changed since.</summary>
internal static partial class OldTypeNames
{
    public static string Replace(string text) => NameOrTypedText().Replace(text, match => match.Value switch
    {
        "PvpPSaveInfo" => nameof(GameSaveInfo),
        "PvPManager" => nameof(GameSaveManager),
        var typed => typed,
    });

    /// <summary>What the player typed is matched whole, so that nothing inside it is taken for a type.</summary>
    [GeneratedRegex("""PvpPSaveInfo|PvPManager|"avatarName"\s*:\s*"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex NameOrTypedText();
}
