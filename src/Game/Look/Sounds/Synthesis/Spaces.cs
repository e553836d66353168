namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>Reflections, which put a sound somewhere.</summary>
internal static class Spaces
{
    private const int Echoes = 3;
    private const double RoomSeconds = 0.5;
    private const int Reflections = 120;
    private const double NearestWallSeconds = 0.014;

    public static Sound Echoing(this Sound sound, double delay, double level)
    {
        var dulled = sound.LowPass(5000);
        return sound + Sound.Layer(Enumerable.Range(1, Echoes).Select(echo => (Math.Pow(level, echo) * dulled, echo * delay)));
    }

    /// <summary>Adds the tail of a small, soft room. Unevenly timed reflections keep it from ringing at one pitch.</summary>
    public static Sound InRoom(this Sound sound, double level)
    {
        var dice = new Dice(seed: Reflections);
        var source = sound.HighPass(300).LowPass(4500).Samples;
        var tail = new float[sound.Length + Sound.SamplesIn(NearestWallSeconds + RoomSeconds)];
        var decay = Envelopes.DecayPerStep(Reflections);

        // Scaled so that all reflections together carry the power of one at the given level.
        var strength = level * Math.Sqrt(1 - decay * decay);
        for (var reflection = 0; reflection < Reflections; reflection++)
        {
            var delay = NearestWallSeconds + RoomSeconds * (reflection + dice.Range(0f, 1f)) / Reflections;
            Sound.Add(source, (float)strength * dice.Pick([-1, 1]), tail.AsSpan(Sound.SamplesIn(delay)));
            strength *= decay;
        }

        return sound + new Sound(tail);
    }
}
