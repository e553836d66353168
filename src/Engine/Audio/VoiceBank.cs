namespace Teetotum.Engine.Audio;

/// <summary>The sounds that are playing, oldest first, and the rules for which gives way when there are too many.</summary>
internal sealed class VoiceBank
{
    public const int MaxVoices = 20;
    public const int MaxCopies = 4;
    public const float ClatterGainUnderJingle = 0.4f;

    /// <summary>Copies that start closer together than this are not heard as several sounds, only as a louder one.</summary>
    private const float LeastSecondsBetweenCopies = 0.015f;

    /// <summary>With room for the voices that were replaced and are still fading.</summary>
    private readonly Voice[] _slots = new Voice[MaxVoices + Mixer.MaxWaitingCues];

    private int _count;

    private Span<Voice> Voices => _slots.AsSpan(0, _count);

    public void Start(Cue cue)
    {
        if (!cue.Speaker.IsAlive || _count == _slots.Length || HasJustStarted(cue))
            return;

        if (ReplaceSurplusCopy(cue.Clip) || MakeRoomFor(cue.Clip.Role))
        {
            _slots[_count] = new Voice(cue, GainOf(cue, IsJingleHeard()));
            _count++;
        }
    }

    public void AddTo(Span<float> mono, bool isPaused)
    {
        var isJingleHeard = IsJingleHeard();
        var kept = 0;
        foreach (ref var voice in Voices)
        {
            voice.AddTo(mono, GainOf(voice.Cue, isJingleHeard), isPaused);
            if (!voice.IsOver)
                _slots[kept++] = voice;
        }

        Voices[kept..].Clear();
        _count = kept;
    }

    private static float GainOf(Cue cue, bool isJingleHeard) =>
        cue.Speaker.Volume * (isJingleHeard && cue.Clip.Role == ClipRole.Clatter ? ClatterGainUnderJingle : 1);

    private bool IsJingleHeard()
    {
        foreach (ref var voice in Voices)
        {
            if (!voice.IsStopping && voice.Cue is { Clip.Role: ClipRole.Jingle, Speaker.Volume: > 0 })
                return true;
        }

        return false;
    }

    private bool HasJustStarted(Cue cue)
    {
        foreach (ref var voice in Voices)
        {
            if (!voice.IsStopping && voice.Cue == cue && voice.SecondsPlayed < LeastSecondsBetweenCopies)
                return true;
        }

        return false;
    }

    /// <summary>Stops the oldest copy of a clip that is at its limit, and says whether it did.</summary>
    private bool ReplaceSurplusCopy(Clip clip)
    {
        var copies = 0;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var voice = ref _slots[i];
            if (!voice.IsStopping && voice.Cue.Clip == clip && ++copies == MaxCopies)
            {
                voice.Stop();
                return true;
            }
        }

        return false;
    }

    /// <summary>At the limit, stops the oldest of the voices that matter least. False if all outrank the new one.</summary>
    private bool MakeRoomFor(ClipRole role)
    {
        var playing = 0;
        var weakest = -1;
        for (var i = 0; i < _count; i++)
        {
            if (_slots[i].IsStopping)
                continue;

            playing++;
            if (weakest < 0 || RoleAt(i) < RoleAt(weakest))
                weakest = i;
        }

        if (playing < MaxVoices)
            return true;
        if (RoleAt(weakest) > role)
            return false;

        _slots[weakest].Stop();
        return true;
    }

    private ClipRole RoleAt(int index) => _slots[index].Cue.Clip.Role;
}
