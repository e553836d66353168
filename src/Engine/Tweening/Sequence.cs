namespace Teetotum.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline, which can be delayed, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _entries = [];
    private double _length;
    private double _lastStart;
    private float _shownShare;

    internal Sequence(Owner owner) : base(owner, Ease.Linear)
    {
    }

    private protected override double RoundLength => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = _length;
        return And(tween);
    }

    /// <summary>Adds a tween that starts together with the one before it.</summary>
    public Sequence And(Tween tween)
    {
        tween.IsInSequence = true;
        _entries.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.Length);
        return this;
    }

    public Sequence Then(Action call) => Then(Owner.Animate(0, static _ => { }).OnDone(call));

    public Sequence Pause(float seconds)
    {
        _lastStart = _length += seconds;
        return this;
    }

    private protected override void Show(float share)
    {
        SeekAll(share * _length, isBackward: share < _shownShare);
        _shownShare = share;
    }

    private protected override void ShowBeforeStart()
    {
        SeekAll(-1, isBackward: true);
        _shownShare = 0;
    }

    /// <summary>Of two tweens of one value, the one nearer to the time sought must write last.</summary>
    private void SeekAll(double time, bool isBackward)
    {
        for (var i = 0; i < _entries.Count && IsRunning; i++)
        {
            var (start, tween) = _entries[isBackward ? ^(i + 1) : i];
            tween.Seek(time - start);
        }
    }
}
