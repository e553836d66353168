namespace Teetotum.Game.Screens;

/// <summary>What stays on screen around the board. A fight sends parts of it away until the next level.</summary>
public sealed class HUDManager : CustomSingleton<HUDManager>
{
    private const float SlideSeconds = 0.2f;
    private const float BottomBarDrop = 250;
    private const float ShadeHeight = 420;

    /// <summary>How far the avatar rises from where it rests.</summary>
    private const float AvatarRise = 278;

    /// <summary>Calms the scenery behind the top bar and the level strip.</summary>
    private static readonly Gradient Shade = new(Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0));

    public HUDManager()
    {
        LevelControls = Ui.Screen(new LevelProgressionUI(), HomeScreenButton, hudBubbles, actionButtons);
        Bars = Ui.Screen(hudTop, hudBottom).With(new SafeArea());
    }

    public HUDTop hudTop { get; } = new();

    public HUDBottom hudBottom { get; } = new();

    public HUDBubbles hudBubbles { get; } = new();

    public HomeScreenButton HomeScreenButton { get; } = new();

    public ActionButtons actionButtons { get; } = new();

    /// <summary>The parts that make sense only while the arena is in view.</summary>
    public Element LevelControls { get; }

    /// <summary>Goes on a canvas of its own, so that a tab screen can slip under it.</summary>
    public Element Bars { get; }

    public void InitializeHud()
    {
        hudTop.InitializeUI();
        actionButtons.InitializeSpawnButton();
        hudBottom.navigator.InitializeNavigator();
    }

    public void HideTheNavigator() => Slide(hudBottom.Bar, BottomBarDrop);

    public void UnHideTheNavigator() => Slide(hudBottom.Bar, 0);

    public void HideThePlayerAvatar() =>
        Slide(hudTop.AvatarHolder, -AvatarRise).Eased(Ease.OutSine).OnDone(hudTop.AvatarHolder.Hide);

    public void UnHideThePlayerAvatar()
    {
        hudTop.AvatarHolder.IsShown = !hudTop.AvatarButton.CheckIfLocked();
        Slide(hudTop.AvatarHolder, 0).Eased(Ease.OutSine);
    }

    protected override Element Build() => Ui.Screen(
        new Image(Shade).Bleeding().Tall(ShadeHeight).At(Anchors.Top),
        Ui.Screen(LevelControls).With(new SafeArea()));

    /// <summary>A part on its way out takes no more taps: they would open a screen over whatever sent it away.</summary>
    private static Tween Slide(Element part, float y)
    {
        part.IgnoresPointer = y != 0;
        part.KillTweens();
        return part.ShiftTo(0, y, SlideSeconds);
    }
}
