namespace Teetotum.Engine.Tweening;

/// <summary>
/// The ways to start a tween of any value. Each belongs to what it is called on. See also <see cref="PoseTweens"/>.
/// </summary>
public static class Tweens
{
    extension(Owner owner)
    {
        /// <summary>Reports the eased share of the way, from 0 to 1, on every tick.</summary>
        public Tween Animate(float seconds, Action<float> show) => owner.Animate(0f, 1f, seconds, show);

        public Tween Animate(float from, float to, float seconds, Action<float> show) =>
            new NumberTween(owner, seconds, from, to, show);

        public Tween Animate(Func<float> from, float to, float seconds, Action<float> show) =>
            new ValueTween<float>(owner, seconds, from, (start, share) => show(float.Lerp(start, to, share)));

        public Tween Animate(Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> show) =>
            new ValueTween<Vector3>(owner, seconds, from, (start, share) => show(Vector3.Lerp(start, to, share)));

        public Tween Animate(Func<Colour> from, Colour to, float seconds, Action<Colour> show) =>
            new ValueTween<Colour>(owner, seconds, from, (start, share) => show(Colour.Lerp(start, to, share)));

        /// <summary>Counts through whole numbers.</summary>
        public Tween Count(int from, int to, float seconds, Action<int> show) =>
            owner.Animate(seconds, share => show(double.ConvertToInteger<int>(Math.Round(double.Lerp(from, to, share)))));

        public Sequence Sequence() => new(owner);

        /// <summary>Whether a tween of its own has begun and has yet to reach its end. Endless ones do not count.</summary>
        public bool IsUnderWay() => owner.App.Tweens.Any(tween => tween.Owner == owner && tween.IsUnderWay);

        /// <summary>Stops this owner's tweens where they are.</summary>
        public void KillTweens() => owner.App.Tweens.Kill(tween => tween.Owner == owner);
    }
}
