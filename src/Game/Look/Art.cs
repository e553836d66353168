namespace Teetotum.Game.Look;

/// <summary>The game's drawings, each an SVG file of the Art folder.</summary>
public static class Art
{
    private const float IconSize = 100;

    // Stays above the drawings: fields are initialised in order, and each drawing adds itself.
    private static readonly List<Drawing> Drawings = [];

    // Currencies and prizes
    public static readonly Drawing Coin = Embedded("coin");
    public static readonly Drawing Gem = Embedded("gem");
    public static readonly Drawing Scrap = Embedded("scrap");
    public static readonly Drawing Medal = Embedded("medal");
    public static readonly Drawing Key = Embedded("key");

    // Controls and badges
    public static readonly Drawing Video = Embedded("video");
    public static readonly Drawing Close = Embedded("close");
    public static readonly Drawing Check = Embedded("check");
    public static readonly Drawing Cross = Embedded("cross");
    public static readonly Drawing Lock = Embedded("lock");
    public static readonly Drawing Plus = Embedded("plus");
    public static readonly Drawing Alert = Embedded("alert");

    // Settings and breaks
    public static readonly Drawing Settings = Embedded("settings");
    public static readonly Drawing Sound = Embedded("sound");
    public static readonly Drawing Vibration = Embedded("vibration");

    // White pieces, made to be tinted
    public static readonly Drawing Rays = Embedded("rays", 400, 400);
    public static readonly Drawing Glow = Embedded("glow");
    public static readonly Drawing Sparkle = Embedded("sparkle");
    public static readonly Drawing Ring = Embedded("ring");
    public static readonly Drawing RibbonTail = Embedded("ribbon-tail", 140, 130);

    public static IReadOnlyList<Drawing> All => Drawings;

    /// <summary>The size repeats the file's view box, so that a screen can be laid out without reading the file.</summary>
    private static Drawing Embedded(string name, float width = IconSize, float height = IconSize)
    {
        var drawing = new Drawing(name, new Vector2(width, height), () => Read($"{name}.svg"));
        Drawings.Add(drawing);
        return drawing;
    }

    private static string Read(string file)
    {
        var stream = typeof(Art).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The drawing {file} is not embedded in the game.", file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
