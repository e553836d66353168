namespace Teetotum.Engine.Tweening;

/// <summary>
/// Moves a number between two that are known from the start. It is one object where a <see cref="ValueTween{T}"/> with its
/// closures is five, and effects start one each time that they are shown.
/// </summary>
internal sealed class NumberTween(Owner owner, float seconds, float from, float to, Action<float> show)
    : Tween(owner, Ease.OutQuad)
{
    private protected override double RoundLength => seconds;

    private protected override void Show(float share) => show(float.Lerp(from, to, share));
}
