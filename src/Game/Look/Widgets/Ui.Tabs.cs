namespace Teetotum.Game.Look;

public static partial class Ui
{
    /// <summary>
    /// From the top of the canvas: the counters end where a tab screen's title begins, and its content follows.
    /// </summary>
    public const float TabTitleTop = 150, TabContentTop = 340;

    public const float TabBarHeight = 170;

    /// <inheritdoc cref="TabScreen(Label, Gradient, Element)"/>
    public static Element TabScreen(string title, Gradient backdrop, Element content) =>
        TabScreen(Title(title), backdrop, content);

    /// <summary>
    /// The frame of a screen on <see cref="Layers.TabScreens"/>. The content fills the canvas's width from under the title down
    /// to the tab bar, whose selected tab reaches a little into it.
    /// </summary>
    public static Element TabScreen(Label title, Gradient backdrop, Element content) =>
        TabScreen(title, Backdrop(backdrop), content);

    /// <inheritdoc cref="TabScreen(Label, Gradient, Element)"/>
    public static Element TabScreen(Label title, Element backdrop, Element content) => Screen(
        backdrop,
        new Wallpaper(Art.TabHome),
        Screen(
            Stack(content.Filling()).FillingWidth().FillingHeight((TabContentTop + TabBarHeight) / 2)
                .At(Anchors.Centre, 0, (TabContentTop - TabBarHeight) / 2).FadingIn(),
            Ribbon(title).Sized(640, 140).At(Anchors.Top, 0, TabTitleTop).PoppingIn()).With(new SafeArea()));
}
