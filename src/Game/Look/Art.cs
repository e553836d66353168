namespace Teetotum.Game.Look;

/// <summary>The game's drawings, each an SVG file of the Art folder.</summary>
public static partial class Art
{
    private const float IconSize = 100;
    private const float LargeSize = 200;

    // Currencies and prizes
    public static readonly Drawing Coin = Embedded("coin");
    public static readonly Drawing Gem = Embedded("gem");
    public static readonly Drawing Scrap = Embedded("scrap");
    public static readonly Drawing Medal = Embedded("medal");
    public static readonly Drawing Key = Embedded("key");
    public static readonly Drawing Crown = Embedded("crown");
    public static readonly Drawing Star = Embedded("star");
    public static readonly Drawing Trophy = Embedded("trophy");

    // Controls and badges
    public static readonly Drawing Video = Embedded("video");
    public static readonly Drawing Close = Embedded("close");
    public static readonly Drawing Check = Embedded("check");
    public static readonly Drawing Cross = Embedded("cross");
    public static readonly Drawing Lock = Embedded("lock");
    public static readonly Drawing Plus = Embedded("plus");
    public static readonly Drawing Alert = Embedded("alert");
    public static readonly Drawing Arrow = Embedded("arrow");
    public static readonly Drawing ArrowUp = Embedded("arrow-up");
    public static readonly Drawing Clock = Embedded("clock");
    public static readonly Drawing Warning = Embedded("warning");

    // Settings and breaks
    public static readonly Drawing Settings = Embedded("settings");
    public static readonly Drawing Sound = Embedded("sound");
    public static readonly Drawing Vibration = Embedded("vibration");
    public static readonly Drawing Shield = Embedded("shield");
    public static readonly Drawing Coffee = Embedded("coffee");
    public static readonly Drawing Megaphone = Embedded("megaphone");

    // Fighting
    public static readonly Drawing Health = Embedded("health");
    public static readonly Drawing Damage = Embedded("damage");
    public static readonly Drawing Swords = Embedded("swords");
    public static readonly Drawing Skull = Embedded("skull");
    public static readonly Drawing Flame = Embedded("flame");
    public static readonly Drawing BrokenTop = Embedded("broken-top");

    // Statuses, shown small over a fighter
    public static readonly Drawing Freeze = Embedded("freeze");
    public static readonly Drawing Frenzy = Embedded("frenzy");
    public static readonly Drawing Overload = Embedded("overload");
    public static readonly Drawing Resurrect = Embedded("resurrect");
    public static readonly Drawing Downgrade = Embedded("downgrade");

    // White pieces, made to be tinted
    public static readonly Drawing Rays = Embedded("rays", 400, 400);
    public static readonly Drawing Glow = Embedded("glow");
    public static readonly Drawing SoftHole = Embedded("soft-hole");
    public static readonly Drawing BubbleTail = Embedded("bubble-tail");
    public static readonly Drawing Sparkle = Embedded("sparkle");
    public static readonly Drawing Ring = Embedded("ring");
    public static readonly Drawing Halo = Embedded("halo");
    public static readonly Drawing RibbonTail = Embedded("ribbon-tail", 140, 130);

    // The coin multiplier
    public static readonly Drawing Dial = Embedded("dial", 600, 300);
    public static readonly Drawing Needle = Embedded("needle", 90, 220);

    // Banners
    public static readonly Drawing Tape = Embedded("tape", 480, 40);

    // The title
    public static readonly Drawing Logo = Embedded("logo", 960, 360);

    // Stored rather than computed, so that reading it initialises this class and with it every drawing.
    public static IReadOnlyList<Drawing> All { get; } = Register.Drawings;

    /// <summary>The size repeats the file's view box, so that a screen can be laid out without reading the file.</summary>
    private static Drawing Embedded(string name, float width = IconSize, float height = IconSize)
    {
        var drawing = new Drawing(name, new Vector2(width, height), () => Read($"{name}.svg"));
        Register.Drawings.Add(drawing);
        return drawing;
    }

    private static string Read(string file)
    {
        var stream = typeof(Art).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The drawing {file} is not embedded in the game.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>A class apart: the files of a partial class initialise in no set order, and the list must come first.</summary>
    private static class Register
    {
        public static readonly List<Drawing> Drawings = [];
    }
}
