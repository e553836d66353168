namespace Teetotum.Game.Dormant;

/// <summary>The names of one country.</summary>
public sealed record RandomName(Picture Flag, params string[] Names)
{
    public static IReadOnlyList<RandomName> Countries { get; } =
    [
        new(Art.FlagPeaks, "Crag", "Edelweiss", "Scree"),
        new(Art.FlagWaves, "Coral", "Skipper", "Marina"),
        new(Art.FlagPine, "Bracken", "Hazel", "Rowan"),
        new(Art.FlagSunrise, "Aurora", "Lark", "Sol"),
    ];
}

/// <summary>Pairs the player, under a typed or a drawn name, with an opponent from another country.</summary>
public sealed class MultiplayerUsername : CustomSingleton<MultiplayerUsername>
{
    private const int LongestName = 14;

    private const float SeatWidth = 230, SeatHeight = 190;

    private readonly Image playerflag = Ui.Icon(null, 140), enemyflag = Ui.Icon(null, 140);

    /// <summary>The opponent's country. The player's is the next one, so it is never the last.</summary>
    private int rand;

    public IReadOnlyList<RandomName> nameswithflags { get; init; } = RandomName.Countries;

    public TextField PlayerInput { get; } = Ui.TextField("Your name", LongestName);

    public Label playername { get; } = new(Ui.Font, "You", 48) { Outline = Palette.Ink, ReadsTags = false };

    public Label enemyname { get; } = Ui.Label();

    public void CheckName() =>
        playername.Text = PlayerInput.Text.Length > 0 ? PlayerInput.Text : App.EffectDice.Pick(nameswithflags[rand + 1].Names);

    protected override void OnEnable()
    {
        rand = App.EffectDice.Range(0, nameswithflags.Count - 1);
        (enemyflag.Picture, playerflag.Picture) = (nameswithflags[rand].Flag, nameswithflags[rand + 1].Flag);
        enemyname.Text = App.EffectDice.Pick(nameswithflags[rand].Names);
    }

    protected override Element Build() => Ui.Canvas(Layers.Panels, Ui.Dim(), Ui.Dialog(
        "MATCH",
        onClose: null,
        Ui.Row(20,
            Side(playerflag, playername, Palette.Neutral),
            Ui.Icon(Art.Swords, 150),
            Side(enemyflag, enemyname, Palette.Danger)).Padded(0, 20),
        Ui.Row(20, PlayerInput, Ui.Button("OK", Palette.Confirm, CheckName).Sized(200, 120))));

    /// <summary>Each side holds up its flag on a card of its colour: cool for the player, red for the opponent.</summary>
    private static Element Side(Image flag, Label name, Tone tone) =>
        Ui.Column(14,
            Ui.Box(Plates.Card(tone), flag.Shifted(0, -Plates.LipHeight / 2)).Sized(SeatWidth, SeatHeight), name.Wide(320));
}

/// <summary>A label that gives itself a random name.</summary>
public sealed class RandomNameNew : Component
{
    private readonly Label _text = Ui.Label();

    /// <summary>One name a line. Left out, it is the game's own list.</summary>
    public string? textFile { get; set; }

    public void SetAfterCharacterSelection()
    {
        textFile ??= ReadOwnList();
        var names = textFile.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Object.Name = _text.Text = App.EffectDice.Pick(names);
    }

    protected override Element Build() => _text;

    protected override void OnCreate() => SetAfterCharacterSelection();

    private static string ReadOwnList()
    {
        using var reader = new StreamReader(typeof(RandomNameNew).Assembly.GetManifestResourceStream("Names.txt")!);
        return reader.ReadToEnd();
    }
}
