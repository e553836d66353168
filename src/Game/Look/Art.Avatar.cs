/*
 * Gives each drawing for avatars, flags and emoji a name that code can use without spelling out a
 * string. Every field calls Embedded with a key when the class is set up, and then keeps that one
 * Drawing for the life of the program. The compiler checks the field names but not the keys, so a
 * mistyped key comes to light at run time. Should one call throw, .NET fails the whole class, and
 * the other drawings become unreachable along with it.
 */
namespace Teetotum.Game.Look;

// The parts of an avatar lie over one another on one square: body, cloth, face, hair. They fit because every body has the same
// head (x 25 to 75, y 20 to 71, eyes at y 49) and shoulders (from y 76). Hair that hangs behind the body is clipped to its
// outline.
public static partial class Art
{
    /// <summary>
    /// The key is the field's name in lower case with a hyphen before each further word, so
    /// BodyBoss goes with body-boss. Keep to this when adding one, since nothing else links the
    /// two. A new body must also keep to the common head, or the faces, hair and cloth made for the
    /// others will sit askew on it.
    /// </summary>
    public static readonly Drawing BodyBoss = Embedded("body-boss");
    public static readonly Drawing BodyCocoa = Embedded("body-cocoa");
    public static readonly Drawing BodyHoney = Embedded("body-honey");
    public static readonly Drawing BodyLilac = Embedded("body-lilac");
    public static readonly Drawing BodyOlive = Embedded("body-olive");
    public static readonly Drawing BodyPeach = Embedded("body-peach");
    public static readonly Drawing BodyRobot = Embedded("body-robot");
    public static readonly Drawing BodySprite = Embedded("body-sprite");
    public static readonly Drawing BodyTrainer = Embedded("body-trainer");
    public static readonly Drawing BodyUmber = Embedded("body-umber");

    /// <summary>
    /// No face belongs to one body: with 10 bodies, 12 cloths, 12 faces and 12 heads of hair, these
    /// fields allow 10 * 12 * 12 * 12 = 17,280 avatars from 46 drawings.
    /// </summary>
    public static readonly Drawing FaceFierce = Embedded("face-fierce");
    public static readonly Drawing FaceGlasses = Embedded("face-glasses");
    public static readonly Drawing FaceKitten = Embedded("face-kitten");
    public static readonly Drawing FaceLashes = Embedded("face-lashes");
    public static readonly Drawing FaceLaugh = Embedded("face-laugh");
    public static readonly Drawing FaceMoustache = Embedded("face-moustache");
    public static readonly Drawing FacePirate = Embedded("face-pirate");
    public static readonly Drawing FaceShades = Embedded("face-shades");
    public static readonly Drawing FaceSleepy = Embedded("face-sleepy");
    public static readonly Drawing FaceSmile = Embedded("face-smile");
    public static readonly Drawing FaceStarry = Embedded("face-starry");
    public static readonly Drawing FaceWink = Embedded("face-wink");

    /// <summary>
    /// Hair goes on last and can cover part of the face, so a new style needs checking against the
    /// faces as well as the bodies.
    /// </summary>
    public static readonly Drawing HairBob = Embedded("hair-bob");
    public static readonly Drawing HairBuns = Embedded("hair-buns");
    public static readonly Drawing HairCap = Embedded("hair-cap");
    public static readonly Drawing HairCrown = Embedded("hair-crown");
    public static readonly Drawing HairCurls = Embedded("hair-curls");
    public static readonly Drawing HairHorned = Embedded("hair-horned");
    public static readonly Drawing HairPigtails = Embedded("hair-pigtails");
    public static readonly Drawing HairQuiff = Embedded("hair-quiff");
    public static readonly Drawing HairSpikes = Embedded("hair-spikes");
    public static readonly Drawing HairTousled = Embedded("hair-tousled");
    public static readonly Drawing HairWaves = Embedded("hair-waves");
    public static readonly Drawing HairWizard = Embedded("hair-wizard");

    /// <summary>
    /// Cloth is declared after face and hair but lies beneath them: the order of the fields has no
    /// bearing on the order of the layers. The common shoulders begin at y 76, five below the chin
    /// at 71, which leaves that much neck for a collar.
    /// </summary>
    public static readonly Drawing ClothArmour = Embedded("cloth-armour");
    public static readonly Drawing ClothHero = Embedded("cloth-hero");
    public static readonly Drawing ClothHoodie = Embedded("cloth-hoodie");
    public static readonly Drawing ClothOveralls = Embedded("cloth-overalls");
    public static readonly Drawing ClothRacer = Embedded("cloth-racer");
    public static readonly Drawing ClothRoyal = Embedded("cloth-royal");
    public static readonly Drawing ClothSailor = Embedded("cloth-sailor");
    public static readonly Drawing ClothScarf = Embedded("cloth-scarf");
    public static readonly Drawing ClothSpace = Embedded("cloth-space");
    public static readonly Drawing ClothTee = Embedded("cloth-tee");
    public static readonly Drawing ClothTuxedo = Embedded("cloth-tuxedo");
    public static readonly Drawing ClothWrap = Embedded("cloth-wrap");

    /// <summary>
    /// Flags are not among the layers of an avatar, so the measures of the head do not bind them.
    /// The prefix matters here: flag-waves and hair-waves differ in nothing else.
    /// </summary>
    public static readonly Drawing FlagBolt = Embedded("flag-bolt");
    public static readonly Drawing FlagChequers = Embedded("flag-chequers");
    public static readonly Drawing FlagComet = Embedded("flag-comet");
    public static readonly Drawing FlagDaisy = Embedded("flag-daisy");
    public static readonly Drawing FlagFlame = Embedded("flag-flame");
    public static readonly Drawing FlagGem = Embedded("flag-gem");
    public static readonly Drawing FlagHeart = Embedded("flag-heart");
    public static readonly Drawing FlagPaw = Embedded("flag-paw");
    public static readonly Drawing FlagPeaks = Embedded("flag-peaks");
    public static readonly Drawing FlagPine = Embedded("flag-pine");
    public static readonly Drawing FlagRainbow = Embedded("flag-rainbow");
    public static readonly Drawing FlagSunrise = Embedded("flag-sunrise");
    public static readonly Drawing FlagTop = Embedded("flag-top");
    public static readonly Drawing FlagWaves = Embedded("flag-waves");

    /// <summary>
    /// These too stand outside the four layers and need not fit a body.
    /// </summary>
    public static readonly Drawing EmojiAngry = Embedded("emoji-angry");
    public static readonly Drawing EmojiBegging = Embedded("emoji-begging");
    public static readonly Drawing EmojiCry = Embedded("emoji-cry");
    public static readonly Drawing EmojiDevil = Embedded("emoji-devil");
    public static readonly Drawing EmojiDislike = Embedded("emoji-dislike");
    public static readonly Drawing EmojiRoar = Embedded("emoji-roar");
    public static readonly Drawing EmojiSad = Embedded("emoji-sad");
    public static readonly Drawing EmojiStars = Embedded("emoji-stars");
    public static readonly Drawing EmojiTongue = Embedded("emoji-tongue");

    /// <summary>
    /// Here the family's name comes second: parts-hair is one drawing for hair as a whole, while
    /// hair-bob is a single style. Body, cloth, face, flag and hair have one each.
    /// </summary>
    public static readonly Drawing PartsBody = Embedded("parts-body");
    public static readonly Drawing PartsCloth = Embedded("parts-cloth");
    public static readonly Drawing PartsFace = Embedded("parts-face");
    public static readonly Drawing PartsFlag = Embedded("parts-flag");
    public static readonly Drawing PartsHair = Embedded("parts-hair");

    /// <summary>
    /// A name of one word gives a key without a hyphen.
    /// </summary>
    public static readonly Drawing Mannequin = Embedded("mannequin");
    public static readonly Drawing AvatarUnknown = Embedded("avatar-unknown");
}
