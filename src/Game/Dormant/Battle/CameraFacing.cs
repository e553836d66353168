namespace Teetotum.Game.Dormant;

/// <summary>Turns its object to the camera, once everything else has moved.</summary>
public sealed class Bilboard : Component
{
    protected override void OnLateUpdate() => Object.Face(App.View.Position);
}

/// <summary>Turns its object to the camera, upside down.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate() =>
        Object.WorldRotation = Geometry.Facing(App.View.Position - Object.WorldPosition, -Vector3.UnitY);
}

/// <summary>Shows a bar and keeps it turned to the camera.</summary>
public sealed class FlagScript : Component
{
    public required SceneObject HealthBar { get; init; }

    public void FlagOn(bool isOn) => HealthBar.IsShown = isOn;

    protected override void OnEnable() => HealthBar.Show();

    protected override void OnUpdate() => HealthBar.Face(App.View.Position);
}

/// <summary>Turns its object to the camera about the vertical axis only.</summary>
public sealed class CameraFacing : Component
{
    protected override void OnUpdate() => Object.Face(App.View.Position with { Y = Object.WorldPosition.Y });
}

/// <summary>Turns its object to the camera.</summary>
public sealed class CameraLookAtTrevice : Component
{
    protected override void OnUpdate() => Object.Face(App.View.Position);
}
