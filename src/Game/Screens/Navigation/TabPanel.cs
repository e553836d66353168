namespace Teetotum.Game.Screens;

/// <summary>The screen of a tab: it covers the board with a backdrop of its own, and both bars stay on top of it.</summary>
public abstract class TabPanel<T> : Panel<T> where T : TabPanel<T>
{
    protected TabPanel() => IsDimmed = false;

    protected sealed override int Layer => Layers.TabScreens;
}
