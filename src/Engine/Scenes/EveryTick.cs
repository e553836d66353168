namespace Teetotum.Engine.Scenes;

/// <summary>For behaviour too small to deserve a class: calls an action on each tick while its object is active.</summary>
public sealed class EveryTick(Action update) : Component
{
    protected override void OnUpdate() => update();
}
