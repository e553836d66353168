namespace Teetotum.Game.Screens;

/// <summary>What the player sees first: the logo over a spinning top, and a bar that creeps while the game starts.</summary>
public sealed class LoadingScreen : Component
{
    private const int ShownTier = 23;
    private const float LeanDegrees = 8;

    /// <summary>Above every other camera, since the next scenes load behind this screen.</summary>
    private const int CameraPriority = 1000;

    /// <summary>Far below the arena, so that neither is seen from the other.</summary>
    private const float StageHeight = -300;

    /// <summary>Nobody knows how long the services will take, so the bar nears its end without reaching it.</summary>
    private const float BarLimit = 0.94f;

    private const float BarSeconds = 1;

    private static readonly Gradient SkyColours = new(Colour.Hex(0x2FB4FF), Colour.Hex(0x6A3FE0));

    protected override SceneObject Build() => new SceneObject().Holding(Stage().Placed(0, StageHeight, 0), Overlay());

    /// <summary>Hidden once the level has loaded, it fades rather than goes.</summary>
    protected override void OnDisable()
    {
        if (!App.HasQuit)
            App.Scenes.Lasting.Add(new LoadingCurtain(SkyColours));
    }

    private static SceneObject Stage() => new SceneObject("Stage").Holding(
        new Sky(SkyColours.Top, SkyColours.Bottom) { Glow = Colour.Hex(0xD9F6FF).Faded(0.7f), GlowRadius = 680 },
        new Camera { FieldOfView = 34, Priority = CameraPriority }.Placed(0, 2.95f, -6.1f).Turned(22, 0, 0),
        Podium.Backlight().Placed(0, -0.6f, 3),
        Podium.Build(),
        WobblingTop());

    private static SceneObject WobblingTop()
    {
        var top = new Model(Tops.Showcase(ShownTier)) { Material = new() { IsCloseUp = true } };
        top.Scaled(1.2f).Turned(0, 0, LeanDegrees).Revolving(Vector3.UnitY, secondsPerTurn: 1.2f);
        return new SceneObject("Wobble").Holding(top).Revolving(Vector3.UnitY, secondsPerTurn: 3);
    }

    private static Canvas Overlay() => Ui.Canvas(Layers.Loading,
        Ui.Screen().Bleeding().Blocking(),
        Twinkle(-400, -250, 84, 0.7f),
        Twinkle(410, -170, 110, 0.9f),
        Twinkle(-450, 90, 56, 0.55f),
        Twinkle(300, -310, 48, 0.6f),
        Ui.Column(4, new Image(Art.Logo).Wide(980), Ui.Label("MERGE  •  SPIN  •  BATTLE", 50))
            .At(Anchors.Centre, 0, -620).Bobbing(),
        Ui.Column(20, Ui.Label("LOADING..."), CreepingBar()).At(Anchors.Centre, 0, 740));

    private static Image Twinkle(float x, float y, float size, float seconds) =>
        Ui.Icon(Art.Sparkle, size).At(Anchors.Centre, x, y).Faded(0.9f).Pulsing(0.45f, seconds);

    private static Slider CreepingBar() => Ui.ProgressBar(Palette.Gold).Sized(760, 64)
        .WhenShown(bar => bar.SlideTo(BarLimit, BarSeconds).Eased(Ease.OutCubic).InRealTime());
}
