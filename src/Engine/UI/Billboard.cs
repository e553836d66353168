namespace Teetotum.Engine.UI;

/// <summary>
/// The root of a piece of interface that stands in the world, such as a health bar. Its position is a place in the world, where
/// its pivot appears. It always faces the eye, shrinks with distance, lies under every canvas and takes no pointer.
/// </summary>
public sealed class Billboard : Element
{
    /// <summary>How many units of its layout make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 120;

    internal float Depth => App.View.DepthOf(WorldPosition);

    private protected override Matrix3x2 ToParent =>
        PoseAt(-Pivot * Frame.Size)
        * Matrix3x2.CreateScale(App.View.CanvasUnitsPerWorldUnit(Depth) / UnitsPerWorldUnit)
        * Matrix3x2.CreateTranslation(App.View.ToCanvas(WorldPosition));

    protected override void OnActiveChanged() => App.UI.SetListed(this, IsActive);
}
