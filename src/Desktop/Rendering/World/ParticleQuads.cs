namespace Teetotum.Desktop.Rendering.World;

/// <summary>Turns particles into quads as seen from one viewpoint.</summary>
internal readonly struct ParticleQuads(WorldQuadBatch quads, Viewpoint eye)
{
    /// <summary>How many times a fluttering particle flips for each turn. Not whole, so that it never repeats itself.</summary>
    private const float FlipsPerTurn = 1.7f;

    /// <summary>The largest share of its distance that a particle is brought nearer.</summary>
    private const float LargestLift = 0.5f;

    private readonly Vector3 _right = eye.Right;
    private readonly Vector3 _up = eye.Up;

    public void Add(Emitter emitter)
    {
        foreach (var plume in emitter.Plumes)
        {
            var style = plume.Style;
            var toWorld = style.IsLocal ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
            var scale = toWorld.LargestScale();
            foreach (ref readonly var particle in plume.Particles)
            {
                var radius = style.SizeOf(particle) * scale / 2;
                var (across, along) = Axes(style, particle.Angle, Vector3.TransformNormal(particle.Velocity, toWorld), radius);
                var centre = Vector3.Transform(particle.Position, toWorld);
                if (style.Pose != ParticlePose.Flat)
                    Lift(ref centre, ref across, ref along, radius);
                var colour = WorldQuadBatch.Premultiplied(style.ColourOf(particle) * emitter.Tint, style.IsAdditive);
                Add(style.Sprite, centre, across, along, colour);
            }
        }
    }

    /// <summary>From the middle of the quad to its right edge and to its top.</summary>
    private (Vector3 Across, Vector3 Along) Axes(ParticleStyle style, float angle, Vector3 velocity, float radius)
    {
        var (right, up) = style.Pose == ParticlePose.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (_right, _up);
        var streak = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) * style.Stretch;
        var length = streak.Length();
        var heading = length > 0 ? streak / length
            : style.Pose == ParticlePose.Upright ? Vector2.UnitY
            : new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var flip = style.Pose == ParticlePose.Fluttering ? MathF.Cos(angle * FlipsPerTurn) : 1;
        return (
            (right * heading.Y - up * heading.X) * radius, (right * heading.X + up * heading.Y) * (radius * flip + length / 2));
    }

    /// <summary>Brings a quad nearer by its radius, looking the same, so that the floor does not slice through it.</summary>
    private void Lift(ref Vector3 centre, ref Vector3 across, ref Vector3 along, float radius)
    {
        var kept = 1 - MathF.Min(radius / Vector3.Distance(centre, eye.Position), LargestLift);
        (centre, across, along) = (Vector3.Lerp(eye.Position, centre, kept), across * kept, along * kept);
    }

    private void Add(ParticleSprite sprite, Vector3 centre, Vector3 across, Vector3 along, Vector4 colour) => quads.Add(
        new WorldCorner(centre - across - along, SpriteSheet.Texel(sprite, -1, -1), colour),
        new WorldCorner(centre - across + along, SpriteSheet.Texel(sprite, -1, 1), colour),
        new WorldCorner(centre + across + along, SpriteSheet.Texel(sprite, 1, 1), colour),
        new WorldCorner(centre + across - along, SpriteSheet.Texel(sprite, 1, -1), colour));
}
