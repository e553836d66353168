namespace Teetotum.Game.Screens;

/// <summary>Moves the top edge of an element that fills the canvas out from under a notch, once.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The top bar has a margin of its own, so it need not give way in full.</summary>
    private const float InsetShare = 0.7f;

    protected override void OnCreate()
    {
        var drop = InsetShare * App.Viewport.TopInset;
        ((Element)Object).FillingHeight(drop / 2).At(Anchors.Centre, 0, drop / 2);
    }
}
