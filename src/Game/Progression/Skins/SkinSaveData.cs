/*
 * Groups avatar parts into one list per kind, fixed once built and empty where none is given, so
 * callers can enumerate an unfilled kind.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    /// <summary>A catalogue of avatar parts. Despite its name it is never stored.</summary>
    public sealed record SkinSaveData
    {
        public IReadOnlyList<SkinItem> bodyItems { get; init; } = [];

        public IReadOnlyList<SkinItem> faceItems { get; init; } = [];

        public IReadOnlyList<SkinItem> hairItems { get; init; } = [];

        public IReadOnlyList<SkinItem> clothItems { get; init; } = [];

        public IReadOnlyList<SkinItem> flagItems { get; init; } = [];

        /// <summary>
        /// Body has no arm of its own: it takes the default, as would a kind added later without
        /// one.
        /// </summary>
        public IReadOnlyList<SkinItem> GetList(SkinItemType type) => type switch
        {
            SkinItemType.Face => faceItems,
            SkinItemType.Hair => hairItems,
            SkinItemType.Cloth => clothItems,
            SkinItemType.Flag => flagItems,
            _ => bodyItems,
        };
    }
}
