namespace Teetotum.Engine.Audio;

/// <summary>
/// Adds up what the speakers play. The game thread only queues cues; the voices belong to the thread that calls
/// <see cref="Mix"/>. A run without audio output therefore synthesises nothing.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>Over a second of the busiest fight. Only a run whose output is missing or stalled has more waiting.</summary>
    internal const int MaxWaitingCues = 64;

    private readonly App _app;
    private readonly Lock _cuesLock = new();
    private readonly Queue<Cue> _cues = new(MaxWaitingCues);
    private readonly VoiceBank _voices = new();
    private readonly Limiter _limiter = new();

    internal Mixer(App app) => _app = app;

    /// <summary>Raised on the game thread for each clip played on a speaker whose volume is up.</summary>
    public event Action<Clip>? Played;

    /// <summary>Holds all sound back, as a pause of the app does.</summary>
    public bool IsPaused { get; set; }

    /// <summary>
    /// Overwrites <paramref name="mono"/> with the next samples, all within -1 to 1. While the app is paused the sounds fade
    /// to silence within a few milliseconds and wait there. It may be called from any one thread at a time, and allocates only
    /// for a clip that nobody has prepared.
    /// </summary>
    public void Mix(Span<float> mono)
    {
        var isPaused = IsPaused || _app.IsPaused;
        while (!isPaused && TryTake(out var cue))
            _voices.Start(cue);

        mono.Clear();
        _voices.AddTo(mono, isPaused);
        _limiter.Apply(mono);
    }

    internal void Play(Cue cue)
    {
        lock (_cuesLock)
        {
            if (_cues.Count == MaxWaitingCues)
                _cues.Dequeue();
            _cues.Enqueue(cue);
        }

        if (cue.Speaker.Volume > 0)
            Played?.Invoke(cue.Clip);
    }

    private bool TryTake(out Cue cue)
    {
        lock (_cuesLock)
            return _cues.TryDequeue(out cue);
    }
}
