using static Teetotum.Game.Progression.SkinItemRarity;

namespace Teetotum.Game.Content;

/// <summary>
/// The avatar's parts. A part's place in its list is the number in its id, which saves hold, so add new ones at the end. The
/// first of each list is the default, and those of tier 0 are the ones that a new player owns.
/// </summary>
public static class Skins
{
    public static SkinSaveData General { get; } = new()
    {
        bodyItems = Parts(SkinItemType.Body,
            (Art.BodyHoney, Common, 0),
            (Art.BodyCocoa, Common, 1),
            (Art.BodyPeach, Common, 1),
            (Art.BodyUmber, Common, 1),
            (Art.BodyOlive, Common, 1),
            (Art.BodySprite, Rare, 5),
            (Art.BodyLilac, Epic, 20),
            (Art.BodyRobot, Legendary, 36)),
        faceItems = Parts(SkinItemType.Face,
            (Art.FaceSmile, Common, 0),
            (Art.FaceLashes, Common, 0),
            (Art.FaceLaugh, Common, 2),
            (Art.FaceWink, Common, 6),
            (Art.FaceGlasses, Rare, 9),
            (Art.FaceFierce, Rare, 12),
            (Art.FaceSleepy, Rare, 15),
            (Art.FaceMoustache, Rare, 19),
            (Art.FaceShades, Epic, 24),
            (Art.FaceKitten, Epic, 29),
            (Art.FacePirate, Epic, 34),
            (Art.FaceStarry, Legendary, 42)),
        hairItems = Parts(SkinItemType.Hair,
            (Art.HairTousled, Common, 0),
            (Art.HairBob, Common, 0),
            (Art.HairCurls, Common, 0),
            (Art.HairPigtails, Common, 3),
            (Art.HairSpikes, Rare, 7),
            (Art.HairCap, Rare, 10),
            (Art.HairWaves, Rare, 14),
            (Art.HairQuiff, Rare, 18),
            (Art.HairBuns, Epic, 23),
            (Art.HairHorned, Epic, 30),
            (Art.HairWizard, Legendary, 38),
            (Art.HairCrown, Legendary, 50)),
        clothItems = Parts(SkinItemType.Cloth,
            (Art.ClothTee, Common, 0),
            (Art.ClothHoodie, Common, 0),
            (Art.ClothOveralls, Common, 4),
            (Art.ClothSailor, Common, 8),
            (Art.ClothScarf, Rare, 11),
            (Art.ClothRacer, Rare, 13),
            (Art.ClothWrap, Rare, 17),
            (Art.ClothTuxedo, Epic, 21),
            (Art.ClothHero, Epic, 26),
            (Art.ClothSpace, Epic, 32),
            (Art.ClothArmour, Legendary, 40),
            (Art.ClothRoyal, Legendary, 46)),
        flagItems = Flags(
            Art.FlagTop, Art.FlagSunrise, Art.FlagPine, Art.FlagBolt, Art.FlagWaves, Art.FlagHeart, Art.FlagPeaks,
            Art.FlagChequers, Art.FlagComet, Art.FlagFlame, Art.FlagDaisy, Art.FlagPaw, Art.FlagGem, Art.FlagRainbow),
    };

    /// <summary>Whole figures, which wear no other part.</summary>
    public static SkinSaveData Special { get; } = new()
    {
        bodyItems =
        [
            new("Body_1_Special", Art.BodyTrainer, Legendary, SkinItemType.Body, 0),
            new("Body_2_Special", Art.BodyBoss, Legendary, SkinItemType.Body, 0),
        ],
    };

    /// <summary>The player has the first, the trainer the third and the boss the fifth.</summary>
    public static IReadOnlyList<Colour> Backgrounds { get; } =
        [.. new uint[] { 0x6FD3FF, 0x9BEB7A, 0xFFDD66, 0xC9A0FF, 0xFF7F7F, 0x6EEBD3, 0xFFB070, 0xFFB3DA }.Select(Colour.Hex)];

    /// <summary>How often rivals fly each flag, relative to the others.</summary>
    public static IReadOnlyList<float> FlagWeights { get; } = [75, 5, 15, 15, 10, 10, 5, 5, 5, 5, 5, 5, 5, 5];

    // Stays below the catalogues, which are initialised in order.
    private static readonly Dictionary<string, SkinItem> ById =
        Enum.GetValues<SkinItemType>().SelectMany(General.GetList).Concat(Special.bodyItems).ToDictionary(item => item.skinId);

    public static SkinItem? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>The part with this id if there is one of this kind, and otherwise the kind's default.</summary>
    public static SkinItem FindOrDefault(SkinItemType type, string id) =>
        Find(id) is { } item && item.type == type ? item : General.GetList(type)[0];

    private static SkinItem[] Parts(SkinItemType type, params (Drawing Art, SkinItemRarity Rarity, int Tier)[] rows) =>
        [.. rows.Select((row, index) => new SkinItem($"{type}_{index + 1}_General", row.Art, row.Rarity, type, row.Tier))];

    private static SkinItem[] Flags(params Drawing[] flags) =>
        Parts(SkinItemType.Flag, [.. flags.Select(flag => (flag, Common, 0))]);
}
