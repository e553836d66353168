namespace Teetotum.Engine.Tweening;

/// <summary>Tweens of an object's position, rotation and scale, which belong to that object.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) => new PoseTween(target, PoseTween.Part.Position, position, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => new PoseTween(target, PoseTween.Part.Scale, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns about the object's own axes, by any number of whole turns too.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
            target, seconds, () => target.Rotation, (start, share) => target.Rotation = start * Geometry.Turn(degrees * share));

        /// <summary>Kicks the object away and lets it swing back to where it was.</summary>
        /// <param name="swings">How often it leaves its place: out, back past it, out again.</param>
        /// <param name="rebound">From 0, never past its place, to 1, as freely as outward.</param>
        public Tween PunchPosition(Vector3 kick, float seconds, int swings = 2, float rebound = 1) =>
            Punch(target, seconds, swings, rebound, step => target.Position += kick * step);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(float kick, float seconds, int swings = 2, float rebound = 1) =>
            Punch(target, seconds, swings, rebound, step => target.Scale += new Vector3(kick * step));

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchRotation(Vector3 degrees, float seconds, int swings = 2, float rebound = 1) =>
            Punch(target, seconds, swings, rebound, step => target.Rotation *= Geometry.Turn(degrees * step));
    }

    /// <summary>Hands out differences, so that punches that overlap still leave the object as they found it.</summary>
    private static Tween Punch(Owner owner, float seconds, int swings, float rebound, Action<float> push)
    {
        var firstPeak = 0.5f / swings;
        var applied = 0f;
        return owner.Animate(seconds, share =>
        {
            var swing = MathF.Sin(share * swings * MathF.PI) * MathF.Min(1, (1 - share) / (1 - firstPeak));
            var wanted = swing < 0 ? swing * rebound : swing;
            push(wanted - applied);
            applied = wanted;
        }).Eased(Ease.Linear);
    }
}
