namespace Teetotum.Game.Look;

public static partial class Ui
{
    /// <summary>The least that a finger can hit with confidence.</summary>
    public const float SmallestTarget = 96;

    private const float ButtonText = 60;

    public static SlabButton Button(string text, Tone tone, Action? onClick) => Button(tone, onClick, Label(text, ButtonText));

    public static SlabButton Button(Tone tone, Action? onClick, params ReadOnlySpan<SceneObject> content) =>
        new SlabButton(tone, onClick, Stack(content).Padded(24, 8)).Sized(470, 160).Sounding(ClickSounds.Click);

    /// <summary>A button that plays an ad, and says so.</summary>
    public static SlabButton VideoButton(string text, Action? onClick) =>
        Button(Palette.Offer, onClick, Row(18, Icon(Art.Video, 84), Label(text, ButtonText)));

    public static SlabButton IconButton(Picture icon, Tone tone, Action? onClick) =>
        new SlabButton(tone, onClick, Stack(new Image(icon).Filling(14))).Sized(112, 118).Named(icon.ToString()!)
            .Sounding(ClickSounds.Click);

    public static SlabButton CloseButton(Action? onClick) =>
        IconButton(Art.Close, Palette.Danger, onClick).Sized(104, 110).Sounding(ClickSounds.Close);

    /// <summary>Makes anything tappable: a card, a tab, a bubble.</summary>
    public static SoftButton Tappable(Action? onClick, Element content) =>
        new SoftButton(onClick, content).Sounding(ClickSounds.Click);

    /// <summary>The quiet way out, beside a louder offer.</summary>
    public static SoftButton TextButton(string text, Action? onClick) =>
        Tappable(onClick, Caption(text, 48).Padded(Margin, 0).Tall(SmallestTarget));

    /// <summary>An unseen button over the whole window.</summary>
    public static Button TapAnywhere(Action? onClick) => new Button(onClick).Filling().Bleeding().Sounding(ClickSounds.Click);

    public static Switch Switch(Action onToggle) => new Switch(onToggle).Sounding(ClickSounds.Click);

    /// <summary>Chooses what a tap on the button sounds like, in place of what it had.</summary>
    public static T Sounding<T>(this T button, ClickSounds sound) where T : Button
    {
        (button.Get<ClickSound>() ?? button.Attach(new ClickSound())).Sound = sound;
        return button;
    }

    public static Slider ProgressBar(Tone tone, float maximum = 1) =>
        new Slider(Box(Plates.Track), Box(Plates.Bar(tone))) { Maximum = maximum, Inset = 8 }.Sized(640, 56);

    public static Slider Slider(float maximum = 1) =>
        new Slider(
            Stack(Box(Plates.Track).Filling(20)), Box(Plates.Bar(Palette.Neutral)), Box(Plates.Bead(Palette.Gold)).Sized(76))
        {
            Maximum = maximum,
            Inset = 28,
        }.Sized(640, SmallestTarget);
}
