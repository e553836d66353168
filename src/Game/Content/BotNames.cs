/*
 * Holds two fixed pools of display names as plain data, with no methods and no state that changes.
 * Each list is built once, when the class is first used, and every later read returns the same
 * list. A name carries no flag for its pool, so a reader that cares about the difference must
 * remember which list it drew from. The given names in both lists come in the same five styles,
 * while the pet names stand only in maleNames, from "nuggeT" on. Those include spaces and hyphens,
 * as in "cup of teA" or "tip-toP", so a handle must be treated as one whole string and not split
 * into words.
 */
namespace Teetotum.Game.Content;

/// <summary>The made-up handles of the leaderboard's bots, of 3 to 19 characters.</summary>
public static class BotNames
{
    /// <summary>
    /// The 80 entries run in blocks by style: 30 capitalised names, 20 in lower case, 10 with
    /// digits in place of letters ("Ell13"), 10 with a number at the end ("Hana303") and 10 with a
    /// letter drawn out ("Zoeee"). The size of a block sets how common its style is: an even pick
    /// gives a plain capitalised name 30 times in 80. Odd capitals, digits and repeated letters are
    /// therefore part of the data and not to be tidied. An entry added in the middle moves the
    /// index of those after it, so the end is the place that disturbs least.
    /// </summary>
    public static IReadOnlyList<string> femaleNames { get; } =
    [
        "Grace", "Hazel", "Amara", "Beatrix", "Clara", "Daphne", "Elodie", "Freya", "Greta", "Imani", "Juniper", "Keiko",
        "Lucia", "Maren", "Noor", "Odette", "Priya", "Rosalind", "Saskia", "Thea", "Uma", "Valeria", "Willa", "Ximena", "Yara",
        "Zofia", "Anouk", "Bruna", "Celeste", "Dalia", "ivy", "mabel", "nadia", "opal", "phoebe", "quinn", "ruthie", "sunniva",
        "tamsin", "vera", "wren", "yuki", "zuri", "astrid", "bonnie", "carmen", "delphine", "esme", "farah", "gwen", "L0ttie",
        "N1na", "Ell13", "R0sie", "M4ya", "S0fia", "J0sie", "Ir1s", "P1ppa", "Tess4", "Mila22", "Luna07", "Aiko88", "Cora5",
        "Leila19", "Hana303", "Ines64", "Edie12", "Suki99", "Alba41", "Miaaa", "Zoeee", "Avaaa", "Lilyyy", "Emmmma", "Noraaa",
        "Junnne", "Kiraaa", "Pollyyy", "Adaaa",
    ];

    /// <summary>Given names, then pet names.</summary>
    public static IReadOnlyList<string> maleNames { get; } =
    [
        "Arlo", "Bastian", "Caspar", "Dario", "Emil", "Felix", "Gideon", "Hugo", "Idris", "Jonas", "Kenji", "Lorenzo", "Mateo",
        "Nikhil", "Otis", "Pavel", "Rafael", "Soren", "Tobias", "Umar", "Viktor", "Wesley", "Yusuf", "Zane", "Anders", "barney",
        "cosmo", "desmond", "elias", "finn", "gus", "hamish", "ivo", "jasper", "kofi", "linus", "magnus", "nico", "omar",
        "percy", "Le0n", "M1lo", "Osc4r", "R0ry", "Th3o", "Ezr4", "Sam42", "Luca77", "Ravi21", "Hiro8", "Joel303", "Tariq11",
        "Benji64", "Diego90", "Anton17", "Maxxx", "Kaiii", "Tommmy", "Leooo", "Archieee", "Bennn", "Ollieee", "Jackkk",
        "Remyyy", "Teddyyy", "nuggeT", "wafflE", "picklE", "biscuiT", "noodlE", "pretzeL", "muffiN", "dumpling", "puddinG",
        "crumpeT", "pancakE", "popcorN", "peanuT", "casheW", "trufflE", "toffee", "marzipaN", "sprinkleS", "cupcakE", "browniE",
        "churrO", "mochI", "tofU", "gnocchi", "raviolI", "bageL", "croutoN", "radisH", "turniP", "parsniP", "pumpkiN", "mango",
        "papayA", "kiwI", "apricoT", "clementinE", "coconuT", "pebblE", "buttoN", "thimble", "bobbiN", "doodlE", "squigglE",
        "wobbleS", "giggleS", "bubbleS", "whiskerS", "mittens", "slipperS", "pompoM", "acorN", "cloveR", "bramblE", "thistlE",
        "sprouT", "maple", "puddlE", "drizzlE", "breezY", "comeT", "twinklE", "moonbeaM", "sunbeaM", "snowflake", "otteR",
        "badgeR", "puffiN", "wombaT", "geckO", "walruS", "llamA", "ferret", "hedgehoG", "tadpolE", "ladybirD", "crickeT",
        "ducklinG", "penguiN", "narwhaL", "axolotl", "gizmO", "sprockeT", "widgeT", "kazoO", "banjO", "bongO", "piccolO",
        "zigzag", "twirlY", "whirligiG", "lil biT", "sir spinS", "dizzy ducK", "captain wobblE", "jelly beaN", "tater tot",
        "sweet peA", "honey buN", "hot cocoA", "mint chiP", "big cheesE", "tiny turbO", "sleepy slotH", "lucky duck",
        "happy claM", "fuzzy peacH", "silly goosE", "cosy foX", "brave toasT", "disco snaiL", "turbo turtlE", "space potato",
        "major muffiN", "lady twirL", "doctor dizzY", "professor picklE", "count crumB", "baron von spiN", "the round onE",
        "just one more", "top of the morninG", "cup of teA", "bag of marbleS", "odd sockS", "paper boaT", "rainy daY",
        "purple yaM", "lemon drop", "maple syruP", "cinnamon rolL", "early birD", "night owL", "little galE", "spin-spiN",
        "tip-toP", "roly-poly", "topsy-turvY", "hula-hooP", "loop-the-looP", "merry-go-rounD", "flip-floP", "pitter-patteR",
        "hocus-pocuS", "itsy-bitsy", "okey-dokeY", "teeter-totteR", "razzle-dazzlE", "choo-choO", "bon-boN", "tick-tocK",
        "ding-donG",
    ];
}
