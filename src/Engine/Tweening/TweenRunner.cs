namespace Teetotum.Engine.Tweening;

/// <summary>Advances a run's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner(Clock clock, Log log)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Any(Predicate<Tween> isMeant) => _tweens.Exists(isMeant);

    public void Kill(Predicate<Tween> isMeant)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsInSequence && isMeant(tween))
                tween.Kill();
        }
    }

    public void Advance()
    {
        // A tween made by another's callback begins on the next tick.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
            Advance(_tweens[i]);
        ForgetEnded();
    }

    /// <summary>Drops the tweens that are over, or whose owners are gone, or that a sequence now runs.</summary>
    public void ForgetEnded() => _tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsRunning);

    private void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsInSequence)
                tween.Advance(clock);
        }
        catch (Exception exception)
        {
            tween.Kill();
            log.Fault(exception);
        }
    }
}
