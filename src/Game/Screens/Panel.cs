namespace Teetotum.Game.Screens;

/// <summary>
/// What every panel does: it lives on a canvas of its own, closed at first, and opening it shows its dim image and its root. The
/// component itself stays active, so it can be found and its routines run while it is closed.
/// </summary>
public abstract class Panel<T> : CustomSingleton<T>, IUIPanel where T : Panel<T>
{
    public bool IsDimmed { get; set; } = true;

    public Image DimmedImage { get; } = Ui.Dim().FadingIn().Hidden();

    public Element ParentRoot { get; set; } = Ui.Screen().Hidden();

    public bool IsOpen => ParentRoot.IsShown;

    /// <summary>Within a layer, the panel that comes later in the scene lies on top.</summary>
    protected virtual int Layer => Layers.Panels;

    public virtual void EnablePanel()
    {
        if (IsDimmed)
            DimmedImage.Show();
        ParentRoot.Show();
    }

    public virtual void DisablePanel()
    {
        if (IsDimmed)
            DimmedImage.Hide();
        ParentRoot.Hide();
    }

    /// <summary>What the panel shows while it is open.</summary>
    protected abstract Element Layout();

    protected sealed override Element Build() => Ui.Canvas(Layer, DimmedImage, ParentRoot.Holding(Layout()));
}
