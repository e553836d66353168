/*
 * Describes how an avatar looks and which skins are owned, with initial values that make a new
 * record usable at once. PlayerSaveInfo and its skinInfo name the parts worn by id, and
 * InventorySaveInfo lists the owned ids in the same form.
 */
namespace Teetotum.Game.Foundation;

public sealed partial class GameSaveManager
{
    /// <summary>The identity shown on an avatar: the player's own or a rival's.</summary>
    public sealed class PlayerSaveInfo
    {
        public string flagId = "Flag_1_General";
        public string avatarName = "You";
        public int avatarRank = 1;
        public int shieldCount;
        public PvpPlayerSkinSaveInfo skinInfo = new();
    }

    public sealed class PvpPlayerSkinSaveInfo
    {
        public bool specialSkin;
        public string bodyPartId = "Body_1_General";
        public string facePartId = "Face_1_General";
        public string hairPartId = "Hair_1_General";
        public string clothPartId = "Cloth_1_General";
        public int backgroundIndex;
    }

    public sealed class InventorySaveInfo
    {
        /// <summary>
        /// A new record owns 22 skins. They include the "_1_General" part of each kind, which
        /// PlayerSaveInfo and its skin start with.
        /// </summary>
        public List<PvpInventorySkinSaveInfo> ownedSkins =
            [.. First(1, "Body"), .. First(2, "Face"), .. First(3, "Hair"), .. First(2, "Cloth"), .. First(14, "Flag")];

        /// <summary>Unlocked, and not yet seen in the avatar editor.</summary>
        public List<string> freshUnlockedSkins = [];

        /// <summary>
        /// Numbers start at 1: First(3, "Hair") gives Hair_1_General to Hair_3_General.
        /// </summary>
        private static IEnumerable<PvpInventorySkinSaveInfo> First(int count, string kind) =>
            Enumerable.Range(1, count).Select(number => new PvpInventorySkinSaveInfo { id = $"{kind}_{number}_General" });
    }

    public sealed class PvpInventorySkinSaveInfo
    {
        public string id = "";
    }
}
