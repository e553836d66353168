namespace Teetotum.Game.Progression;

public static class PlayerLooks
{
    /// <summary>Where a record keeps the id of the part of this kind that it wears. An empty id is no part.</summary>
    public static ref string PartId(this PlayerSaveInfo player, SkinItemType type)
    {
        switch (type)
        {
            case SkinItemType.Face:
                return ref player.skinInfo.facePartId;
            case SkinItemType.Hair:
                return ref player.skinInfo.hairPartId;
            case SkinItemType.Cloth:
                return ref player.skinInfo.clothPartId;
            case SkinItemType.Flag:
                return ref player.flagId;
            default:
                return ref player.skinInfo.bodyPartId;
        }
    }
}
