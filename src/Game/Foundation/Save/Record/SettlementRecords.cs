using System.Text.Json.Serialization;

namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    /// <summary>
    /// The preferences that tell of something the player owns or has claimed, as they stood when the record was written. Each
    /// write carries them, and at start they win over a preferences file that disagrees, so the two files never tell two
    /// stories: whichever of them a kill cut short, the record stands for both. A copy speaks only for the keys that it names,
    /// so a key that its writer did not know is left alone.
    /// </summary>
    [JsonConverter(typeof(KeptPreferencesConverter))]
    public sealed class KeptPreferences
    {
        /// <summary>The keys that the writer kept, set or not. One that is named but holds no value was not set.</summary>
        public List<string> keys = [];

        public Dictionary<string, int> ints = [];
        public Dictionary<string, string> texts = [];
    }

    /// <summary>
    /// A fight that is decided but whose end screen has not paid yet. The level moves on as the last enemy falls, so its pay
    /// is kept beside it until the screen settles it, or a restart does.
    /// </summary>
    public sealed class LevelEndSaveInfo
    {
        public bool won;
        public int gems;

        /// <summary>What the level's coins are multiplied by: a boss pays three times.</summary>
        public int coinFactor = 1;

        /// <summary>Dropped in the fight; it reaches the wallet only on a win.</summary>
        public int scrap;

        /// <summary>For the leaderboard of the next level.</summary>
        public int medals;
    }
}
