namespace Teetotum.Engine.UI;

/// <summary>The root of a tree of elements, as large as <see cref="Viewport.Canvas"/>.</summary>
/// <param name="order">Higher ones lie on top; among equals, the one shown last.</param>
public sealed class Canvas(int order = 0) : Element
{
    private Rect _laidOutFor;

    public int Order => order;

    protected override void OnActiveChanged() => App.UI.SetListed(this, IsActive);

    private protected override Rect FrameAsRoot()
    {
        if (_laidOutFor != App.Viewport.Window)
        {
            _laidOutFor = App.Viewport.Window;
            InvalidateTree();
        }

        return App.Viewport.Canvas;
    }
}
