namespace Teetotum.Engine.Tweening;

/// <summary>
/// Moves or scales an object, as a <see cref="ValueTween{T}"/> would, in one object instead of six: effects and icons start
/// these each time that they are shown, many times a second in a busy fight.
/// </summary>
internal sealed class PoseTween(SceneObject target, PoseTween.Part part, Vector3 end, float seconds) : Tween(target, Ease.OutQuad)
{
    private Vector3? _start;

    internal enum Part
    {
        Position,
        Scale,
    }

    private protected override double RoundLength => seconds;

    private protected override void Show(float share)
    {
        _start ??= part == Part.Position ? target.Position : target.Scale;
        var value = Vector3.Lerp(_start.Value, end, share);
        if (part == Part.Position)
            target.Position = value;
        else
            target.Scale = value;
    }
}
