namespace Teetotum.Engine.Graphics;

// Boxes, spheres and tori are centred on the pen; the other solids stand on it and rise along +y.
public sealed partial record MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0)
    {
        var pen = At(0, -height / 2, 0).Faceted();
        if (bevel <= 0)
        {
            pen.Extrude(Outline.Rectangle(width, depth), height);
            return this;
        }

        var wall = Outline.RoundedRectangle(width, depth, bevel, cornerSteps: 1);
        var face = Outline.RoundedRectangle(width - 2 * bevel, depth - 2 * bevel, radius: 0, cornerSteps: 1);
        pen.Solid(face.At(0), wall.At(bevel), wall.At(height - bevel), face.At(height));
        return this;
    }

    /// <summary>A slab with the given outline, its upper and lower edges cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float height, float bevel = 0)
    {
        var wall = outline.Anticlockwise();
        var face = wall.Inset(bevel);
        return Solid(face.At(0), wall.At(bevel), wall.At(height - bevel), face.At(height));
    }

    public MeshBuilder Cylinder(float radius, float height, int sides = 16) => Cone(radius, height, sides, topRadius: radius);

    public MeshBuilder Cone(float radius, float height, int sides = 16, float topRadius = 0) =>
        Solid(Outline.Circle(radius, sides).At(0), Outline.Circle(topRadius, sides).At(height));

    public MeshBuilder Sphere(float radius, int sides = 16)
    {
        var bands = Math.Max(sides / 2, 2);
        var meridian = Enumerable.Range(0, bands + 1).Select(i => Outline.Polar(radius, 180f * i / bands - 90));
        return Lathe(sides, [.. meridian.Select(point => new LatheRing(point.X, point.Y))]);
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8)
    {
        var tube = Outline.Circle(tubeRadius, tubeSides);
        return Lathe(sides, [.. tube.Append(tube[0]).Select(point => new LatheRing(radius + point.X, point.Y))]);
    }

    /// <summary>A round bar through a path of two or more points, each with its own radius: a horn, a branch, a cable.</summary>
    public MeshBuilder Tube(int sides, params (Vector3 At, float Radius)[] path)
    {
        var rings = new MeshRing[path.Length];
        var across = Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring starts from the turn of the one before it, so that the bar does not twist.
            var turn = Geometry.Facing(path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At, across);
            across = Vector3.Transform(Vector3.UnitY, turn);
            var (centre, radius) = path[i];
            var circle = Outline.Circle(radius, sides).Select(point => new Vector3(point.Y, point.X, 0));
            rings[i] = new([.. circle.Select(point => centre + Vector3.Transform(point, turn))]);
        }

        return Solid(rings);
    }
}
