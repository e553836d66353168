/*
 * Lays out sample widgets on plain canvases and photographs them, with no level running. Take
 * names each sheet, hands Sheet a layout and an action, and Sheet builds the scene, lets it settle
 * for a second, runs the action and captures. The actions bring about states that a layout cannot
 * hold by itself, such as typed text, a hovered or pressed button and effects in flight. The small
 * helpers at the end return configured widgets, so that the layouts can be written as single
 * nested expressions.
 */
namespace Teetotum.Playtesting.Shots;

/// <summary>The whole widget kit, in each of its states.</summary>
internal static class WidgetShots
{
    private const int IconColumns = 5;
    /// <summary>
    /// Five columns by nine rows give 45 icons to a sheet.
    /// </summary>
    private const int IconRows = 9;

    private static readonly Gradient Sky = new(Colour.Hex(0x3AB5F7), Colour.Hex(0x7552E3));

    public static void Take(Photographer photographer)
    {
        Sheet(photographer, "controls", Controls, game =>
        {
            game.Tap("Your name");
            game.Type("Zoë <3");
            // Moves the pointer without pressing, so the button is hovered and not tapped. The
            // move is only queued, and the time that passes next lets the game handle it.
            game.App.Input.QueueMove(game.Tappable("HOVER")!.Centre);
            game.Pass(0.2f);
        });
        // The press is not released, so the button is still held down when the picture is taken.
        Sheet(photographer, "dialog", Dialog, game => game.Press(game.Tappable("PRESSED")!.Centre));
        Sheet(photographer, "reward", Reward, game =>
        {
            foreach (var burst in game.Visible.OfType<Burst>())
                burst.Play();
            // Single throws unless the canvas holds exactly one flight, so a second one in the
            // reward layout would stop this script.
            game.App.UI.Canvases[0].Tree().OfType<IconFlight>().Single().Play();
            // Bursts and flight start together, and this wait catches them 0.7 s in, still under
            // way.
            game.Pass(0.7f);
        });
        // The last page may be shorter than the rest: 100 drawings would give pages of 45, 45 and
        // 10. The index counts from 0, hence the + 1 that makes the first sheet "icons-1".
        foreach (var (index, page) in Art.All.Chunk(IconColumns * IconRows).Index())
            Sheet(photographer, $"icons-{index + 1}", () => Icons(page), _ => { });
    }

    /// <summary>
    /// The layout is passed as a function, so its elements are created while the scene is being
    /// launched and not before. Nothing passes between the action and the picture, so an action
    /// that needs time to show must let it pass itself.
    /// </summary>
    private static void Sheet(Photographer photographer, string name, Func<Element> layout, Action<Playtest> act)
    {
        using var game = new Playtest().LaunchScene(scene => scene.Add(Ui.Canvas(0, Ui.Backdrop(Sky), layout())));
        game.Pass(1);
        act(game);
        photographer.Take(game, name);
    }

    private static Element Controls()
    {
        var disabled = Ui.VideoButton("DISABLED", null);
        // Set on a local beforehand, because this property cannot be assigned inside the nested
        // layout below.
        disabled.IsInteractable = false;
        return Ui.Column(28,
            Ui.Row(
                24, Counter(Art.Coin, "1.25M"), Counter(Art.Gem, "48"), Counter(Art.Scrap, "312"),
                Ui.IconButton(Art.Settings, Palette.Quiet, null)),
            Ui.Row(40, Ui.Button("FIGHT!", Palette.Gold, null), Ui.Button("HOVER", Palette.Confirm, null)),
            Ui.Row(40, Ui.VideoButton("DOUBLE IT", null).Holding(Ui.Badge()), disabled),
            Ui.Row(40, SpawnButton(), Ui.Button("A LABEL THAT MUST SHRINK", Palette.Danger, null)),
            Ui.Row(40, Switch(isOn: true), Switch(isOn: false), Ui.TextButton("No thanks", null), Ui.CloseButton(null)),
            At(Ui.ProgressBar(Palette.Confirm), 0.7f).Holding(Ui.Label("7/10", 36)),
            Ui.Row(20, At(Ui.ProgressBar(Palette.Gold), 0.03f).Wide(300), At(Ui.Slider(), 0.4f)),
            Ui.TextField("Your name", maxLength: 12),
            Ui.Row(
                40, Filled(FillKind.FromLeft), Filled(FillKind.FromBottom), Filled(FillKind.FromTop), Filled(FillKind.Clockwise),
                Ui.Icon(Art.Star, 120).Tinted(Palette.Danger.Top).Tilted(15)),
            Ui.Panel(Ui.Paragraph(
                "Text wraps, takes <color=#2AFF64>any colour</color> and <size=64>size</size>, "
                + "holds pictures like <sprite index=1> and "
                + "<sprite name=\"coin\">, and <color=red>needs no <color=white>closing tag.")).Wide(1000));
    }

    private static Element Dialog() => Ui.Screen(
        Ui.Dim(),
        Ui.Dialog("SETTINGS", () => { },
            Ui.Inset(Ui.Icon(Art.Sound), Ui.Label("Sound"), Ui.Spacer(), Switch(isOn: true)),
            Ui.Inset(Ui.Icon(Art.Vibration), Ui.Label("Vibration"), Ui.Spacer(), Switch(isOn: false)),
            ScrolledList(),
            Ui.Button("PRESSED", Palette.Confirm, null)));

    private static Element Reward()
    {
        // The same instance sits in the counter and is the target of the flying coins; a second
        // icon would leave them aiming at something that is not in the layout.
        var coin = Ui.Icon(Art.Coin, 84);
        var coins = Ui.FlyingIcons(Art.Coin);
        coins.Target = coin;
        // Picture counts tiers from 0, so index 5 belongs with the title "Tier 6".
        return Ui.Screen(
            Ui.Dim(),
            Ui.Counter(coin, Ui.Label("1.25M")).At(Anchors.TopLeft, Ui.Margin, Ui.Margin),
            Ui.Stack(Ui.Rays(), Ui.Icon(Tops.Picture(5), 560), Ui.Sparkles(), Ui.Confetti(), coins).At(Anchors.Centre, 0, -200),
            Ui.Ribbon("NEW TIER!").At(Anchors.Centre, 0, -660),
            Ui.Column(36,
                Ui.Title("Tier 6").Coloured(Palette.Highlight),
                Ui.Panel(Stat(Art.Health, "Health", "320", "+160"), Stat(Art.Damage, "Damage", "160", "+80")),
                Ui.Button("CONTINUE", Palette.Confirm, null)).At(Anchors.Centre, 0, 450));
    }

    private static Element Icons(Drawing[] page) =>
        Ui.Grid(IconColumns, new Vector2(190), 12, [.. page.Select(drawing => Ui.Icon(drawing, 180))]);

    private static ScrollView ScrolledList()
    {
        // The amounts fall with the rank: rank 1 shows 130 - 10 = 120 and rank 12 shows 130 - 120
        // = 10, so they stay positive only up to rank 12.
        var rows = Enumerable.Range(1, 12).Select(rank => Ui.Inset(
            Ui.Label($"{rank}."), Ui.Caption("A list that scrolls"), Ui.Spacer(),
            Ui.Amount(Art.Medal, Ui.Label($"{130 - 10 * rank}"))));
        var list = Ui.Scroll(Ui.Column(12, [.. rows])).FillingWidth().Tall(480);
        // Starts the list away from its top, so that the picture shows it part-way scrolled.
        list.Scroll = 50;
        return list;
    }

    private static Element Counter(Picture icon, string amount) => Ui.Counter(Ui.Icon(icon, 84), Ui.Label(amount, 44));

    private static SlabButton SpawnButton() => Ui.Button(Palette.Neutral, null, Ui.Row(16,
        Ui.Icon(Tops.Picture(2), 130),
        Ui.Column(0, Ui.Label("SPAWN"), Ui.Amount(Art.Coin, Ui.Label("225K", 44).Coloured(Palette.Highlight)))));

    private static Image Stat(Picture icon, string name, string value, string gain) =>
        Ui.Inset(
            Ui.Icon(icon, 64), Ui.Caption(name), Ui.Spacer(), Ui.Label(value),
            Ui.Label(gain, 42).Coloured(Palette.Gain).Wide(140));

    /// <summary>
    /// One fill amount for all kinds, so the pictures differ only in the direction of the fill.
    /// </summary>
    private static Image Filled(FillKind kind) => new Image(Art.Coin) { FillKind = kind, FillAmount = 0.65f }.Sized(120);

    private static Switch Switch(bool isOn)
    {
        var made = Ui.Switch(() => { });
        made.IsOn = isOn;
        return made;
    }

    /// <summary>
    /// Changes the slider it is given and returns that same one, so a value can be set in the
    /// middle of a layout; progress bars pass through here too.
    /// </summary>
    private static Slider At(Slider slider, float value)
    {
        slider.Value = value;
        return slider;
    }
}
