using System.Text.Json;
using System.Text.Json.Serialization;

namespace Teetotum.Game.Dormant;

/// <summary>The forerunner of the leagues: a column of made-up rivals, with the player last but one.</summary>
public abstract class Leaderboard(int entryCount) : Component
{
    private const string StoredKey = "LeaderboardEntries";

    private readonly Image background = Ui.Dim().FadingIn().Hidden();

    public IReadOnlyList<RankEntry> enemyRankPlayers { get; } =
        [.. Enumerable.Range(0, entryCount).Select(place => new RankEntry(isPlayer: place == entryCount - 2))];

    protected Element parent { get; } = Ui.Stack().Hidden();

    protected int playerRankBeforeRankUp { get; private set; }

    protected int rankOfTheFirstPlayerOnTheLeaderboard { get; private set; }

    private static IReadOnlyList<SkinItem> flags => Skins.General.flagItems;

    public virtual int GetPlayerRank() => 1;

    public virtual int GetRankInterval() => 2;

    public virtual void EnableCanvas()
    {
        background.Show();
        parent.Show();
        RandomizeEntries();
    }

    public virtual void RandomizeEntries()
    {
        var rankInterval = GetRankInterval();
        var ranksAbovePlayer = rankInterval * (entryCount - 2);

        // There is no rank above the first, so the column never starts before it.
        rankOfTheFirstPlayerOnTheLeaderboard = Math.Max(GetPlayerRank() - ranksAbovePlayer, 1);
        playerRankBeforeRankUp = rankOfTheFirstPlayerOnTheLeaderboard + ranksAbovePlayer;
        var rivals = StoredEntries() ?? Store(GetRandomLeaderboardEntries());
        foreach (var (place, entry) in enemyRankPlayers.Index())
        {
            entry.ShowRank(rankOfTheFirstPlayerOnTheLeaderboard + place * rankInterval);
            if (entry.player)
                entry.ShowIdentity(Save.Player.avatarName, RankEntry.PlayerFlag);
            else
                entry.ShowIdentity(rivals[place].entryName, flags[rivals[place].entryFlagIndex].sprite);
        }
    }

    public virtual void DisableCanvas() => background.Hide();

    public List<LeaderboardEntry> GetRandomLeaderboardEntries()
    {
        var entries = Extension.GetRandomStrings([.. PvPManager.englishNickNames.Distinct()], entryCount)
            .ConvertAll(name => new LeaderboardEntry(name, PvPManager.instance.GetWeightedRandomIndex()));
        Log.Error($"GetRandomLeaderboardEntries count is: {entries.Count}");
        return entries;
    }

    protected abstract Element Layout();

    protected sealed override Element Build() => Ui.Canvas(Layers.Panels, background, parent.Holding(Layout()));

    private static List<LeaderboardEntry> Store(List<LeaderboardEntry> entries)
    {
        Save.Progress.LeaderboardEntries = JsonSerializer.Serialize(new(entries), LeaderboardJson.Default.Entries);
        return entries;
    }

    /// <summary>Null unless the save holds enough entries that can be shown.</summary>
    private List<LeaderboardEntry>? StoredEntries()
    {
        if (!App.Preferences.Has(StoredKey))
            return null;

        try
        {
            var stored = JsonSerializer.Deserialize(Save.Progress.LeaderboardEntries, LeaderboardJson.Default.Entries);
            return stored?.myList is { } entries && entries.Count >= entryCount && entries.TrueForAll(CanBeShown)
                ? entries
                : null;
        }
        catch (JsonException)
        {
            return null;
        }

        static bool CanBeShown(LeaderboardEntry entry) => entry is { entryName: not null, entryFlagIndex: >= 0 }
            && entry.entryFlagIndex < flags.Count;
    }

    public readonly record struct LeaderboardEntry(string entryName, int entryFlagIndex);

    public sealed record LeaderboardEntryListWrapper(List<LeaderboardEntry> myList);
}

[JsonSerializable(typeof(Leaderboard.LeaderboardEntryListWrapper), TypeInfoPropertyName = "Entries")]
internal sealed partial class LeaderboardJson : JsonSerializerContext;
