namespace Teetotum.Engine.Tweening;

/// <summary>
/// An object's moves, of which one plays at a time: the one that starts whenever it is shown, or one triggered by name.
/// </summary>
public sealed class Animations(Func<Tween>? whenShown = null) : Component
{
    private readonly Dictionary<string, Func<Tween>> _moves = [];
    private Tween? _playing;

    /// <summary>Applies to the playing move and to those that follow. 0 holds them still.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            _playing?.Speed = value;
        }
    } = 1;

    public Func<Tween> this[string trigger]
    {
        get => _moves[trigger];
        init => _moves[trigger] = value;
    }

    public void Trigger(string trigger) => Play(this[trigger]);

    protected override void OnEnable()
    {
        if (whenShown is not null)
            Play(whenShown);
    }

    protected override void OnDisable() => _playing?.Kill();

    private void Play(Func<Tween> move)
    {
        _playing?.Kill();
        _playing = move();
        _playing.Speed = Speed;
    }
}

public static class AnimationBuilding
{
    /// <summary>Plays a move each time the object is shown. The move sets its own starting pose.</summary>
    public static T WhenShown<T>(this T target, Func<T, Tween> move) where T : SceneObject =>
        target.With(new Animations(() => move(target)));
}
