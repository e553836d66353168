namespace Teetotum.Engine.Physics;

/// <summary>A body's shape as its object holds it in the world right now.</summary>
/// <param name="Offset">From the object to the shape's centre: scaled, not yet turned.</param>
internal readonly record struct PlacedShape(BodyShape Shape, Vector3 Centre, Quaternion Rotation, Vector3 Offset)
{
    public bool IsFinite => float.IsFinite(Centre.LengthSquared() + Rotation.LengthSquared() + Shape.Size.LengthSquared());

    public static PlacedShape Of(Body body)
    {
        var scale = Vector3.One;
        for (var node = body.Object; node is not null; node = node.Parent)
            scale *= node.Scale;

        var (offset, rotation) = (body.Centre * scale, body.Object.WorldRotation);
        return new(body.Shape.Scaled(scale), body.Object.WorldPosition + Vector3.Transform(offset, rotation), rotation, offset);
    }

    /// <summary>How far a ray of unit direction goes before it enters the shape. Null if it never does.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        return Shape.Entry(Vector3.Transform(origin - Centre, toLocal), Vector3.Transform(direction, toLocal));
    }
}
