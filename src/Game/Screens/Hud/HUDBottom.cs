namespace Teetotum.Game.Screens;

/// <summary>The strip along the bottom edge, below the action buttons.</summary>
public sealed class HUDBottom : Component
{
    public const float Height = Ui.TabBarHeight;

    public Navigator navigator { get; } = new();

    public Element Bar { get; } = Ui.Stack().FillingWidth().Tall(Height).At(Anchors.Bottom);

    protected override Element Build() => Bar.Holding(navigator);
}
