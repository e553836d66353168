namespace Teetotum.Game.Look;

/// <summary>The views of the arena. Each fits it between the parts of the interface that are up at the time.</summary>
public static class Framings
{
    /// <summary>Sitting back, with room below for the buttons and the tab bar.</summary>
    public static Camera Merge() => Frame(pitch: 52, fieldOfView: 36, nearWallWidth: 970, nearWallY: 1405);

    /// <summary>Leaning in over the rim.</summary>
    public static Camera Fight() => Frame(pitch: 60, fieldOfView: 37, nearWallWidth: 1050, nearWallY: 1650);

    /// <summary>Leaning in, with room below for the skill bar.</summary>
    public static Camera FightWithSkills() => Frame(pitch: 55, fieldOfView: 40, nearWallWidth: 1040, nearWallY: 1440);

    /// <summary>Stands where the foot of the near wall appears at the given width and y, both in canvas units.</summary>
    private static Camera Frame(float pitch, float fieldOfView, float nearWallWidth, float nearWallY)
    {
        var eye = new Viewpoint(Vector3.Zero, Geometry.Turn(pitch, 0, 0), fieldOfView);
        var worldPerCanvasUnit = 2 * ArenaLayout.HalfWidth / nearWallWidth;
        var toNearWall = eye.ToWorld(new Vector3(0, Viewport.Height / 2 - nearWallY, eye.FocalLength) * worldPerCanvasUnit);
        var nearWall = ArenaLayout.Centre - Vector3.UnitZ * ArenaLayout.HalfLength;
        return new Camera { Position = nearWall - toNearWall, Rotation = eye.Rotation, FieldOfView = fieldOfView };
    }
}
