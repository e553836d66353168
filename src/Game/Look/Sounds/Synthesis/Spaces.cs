namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>Reflections, which put a sound somewhere.</summary>
internal static class Spaces
{
    private const int Echoes = 3;
    private const double RoomSeconds = 0.5;
    private const int Reflections = 40;
    private const double NearestWallSeconds = 0.014;

    public static Sound Echoing(this Sound sound, double delay, double level)
    {
        var dulled = sound.LowPass(5000);
        return sound + Sound.Layer(Enumerable.Range(1, Echoes).Select(echo => (Math.Pow(level, echo) * dulled, echo * delay)));
    }

    /// <summary>Adds the tail of a small, soft room. Walls at uneven distances keep it from ringing at a pitch of its own.</summary>
    public static Sound InRoom(this Sound sound, double level = 0.2)
    {
        var dice = new Dice(seed: Reflections);
        var source = sound.HighPass(300).LowPass(4500).Samples;
        var tail = new float[sound.Length + Sound.SamplesIn(NearestWallSeconds + RoomSeconds)];
        var decay = Envelopes.DecayPerSample(Reflections);
        for (var reflection = 0; reflection < Reflections; reflection++)
        {
            var delay = NearestWallSeconds + RoomSeconds * (reflection + dice.Range(0f, 1f)) / Reflections;
            var strength = (float)(level / 2 * Math.Pow(decay, reflection)) * dice.Pick([-1, 1]);
            Sound.Add(source, strength, tail.AsSpan(Sound.SamplesIn(delay)));
        }

        return sound + new Sound(tail);
    }
}
