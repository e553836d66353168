namespace Teetotum.Engine.Tweening;

/// <summary>
/// Moves one value. Where it starts from is read when its delay is over, so that tweens can follow one another.
/// </summary>
internal sealed class ValueTween<T>(Owner owner, float seconds, Func<T> readStart, Action<T, float> show)
    : Tween(owner, Ease.OutQuad)
    where T : struct
{
    private T? _start;

    private protected override double RoundLength => seconds;

    private protected override void Show(float share) => show(_start ??= readStart(), share);
}
