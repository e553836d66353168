namespace Teetotum.Game.Look;

/// <summary>The paints and the features that the bosses share.</summary>
internal static class BossKit
{
    public static readonly Paint Red = Paint.Gloss(0xF0304A), Wine = Paint.Gloss(0xA3153F), Violet = Paint.Gloss(0x9A3DEB);
    public static readonly Paint Dark = Paint.Gloss(0x3A2350), Hollow = Paint.Matt(0x170C26);
    public static readonly Paint Bone = Paint.Glowing(0xFFF4E0, 0.4f);
    public static readonly Paint Steel = new(Colour.Hex(0xD5D2EE), Shine: 0.7f), Gold = new(Colour.Hex(0xFFBE2E), Shine: 0.65f);
    public static readonly Paint Glare = Paint.Glowing(0xFFE23D), Ember = Paint.Glowing(0xFF6A1F);

    extension(MeshBuilder pen)
    {
        /// <summary>
        /// A pen for a face, which looks at the player and so many degrees upward, to be read from above. On it +y is out of the
        /// face and +z is towards the brow.
        /// </summary>
        public MeshBuilder Face(float upward) => pen.Turned(upward - 90, 0, 0);

        /// <summary>A slab that is the same on both sides, from the right half of its outline, top to bottom.</summary>
        public MeshBuilder Plate(Paint paint, float thickness, float bevel, params Vector2[] half)
        {
            var otherHalf = Enumerable.Reverse(half).Select(point => point with { X = -point.X });
            return pen.Painted(paint).Faceted().Extrude([.. half.Union(otherHalf)], thickness, bevel);
        }

        /// <summary>A flat, slanting right eye, a unit wide.</summary>
        public void Scowl(Paint paint)
        {
            pen.Painted(paint).Fill([new(-0.5f, 0), new(0.5f, 0.42f), new(0.5f, -0.05f), new(0.25f, -0.32f), new(-0.3f, -0.32f)]);
            pen.Painted(Hollow).At(-0.02f, 0.02f, 0.02f).Scaled(0.7f, 1, 1).Fill(Outline.Circle(0.2f, 8));
        }

        public void Spike(Paint paint, float radius, float length) =>
            pen.Painted(paint).Smooth(70).Lathe(6, new(radius, 0), new(0, length));

        public void Ball(Paint paint, float radius, int sides = 10) => pen.Painted(paint).Smooth().Sphere(radius, sides);

        public void Block(Paint paint, float width, float height, float depth, float bevel = 0.06f) =>
            pen.Painted(paint).Box(width, height, depth, bevel);
    }
}
