namespace Teetotum.Game.Look.Sounds.Synthesis;

/// <summary>Plays one note, of so many hertz for so many seconds.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>Notes by name, from "C4" (middle C) to "B4", then "C5". No sharps or flats: every tune is in C major.</summary>
internal static class Notes
{
    /// <summary>The semitones of an octave, with a letter on those of the key.</summary>
    private const string Octave = "C-D-EF-G-A-B";

    private const double TuningHertz = 440;
    private const int TuningSemitone = 4 * 12 + 9;

    public static double Note(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
            throw new ArgumentException($"\"{name}\" is not a note of C major.", nameof(name));

        var semitone = (octave - '0') * Octave.Length + Octave.IndexOf(letter);
        return TuningHertz * Math.Pow(2, (semitone - TuningSemitone) / (double)Octave.Length);
    }

    /// <summary>The notes one <paramref name="step"/> apart, each sounding for <paramref name="ring"/>.</summary>
    public static Sound Tune(Instrument instrument, string notes, double step, double ring) =>
        Sound.Layer(notes.Split(' ').Select((name, index) => (instrument(Note(name), ring), index * step)));

    /// <summary>The notes together, about as loud as one, and slightly rolled so that their peaks do not pile up.</summary>
    public static Sound Chord(Instrument instrument, string notes, double ring) =>
        1 / Math.Sqrt(notes.Split(' ').Length) * Tune(instrument, notes, step: 0.006, ring);
}
