/*
 * Runs the probe program with SDL's audio driver chosen through environment variables, and presses
 * space to play its tone. One test has SDL write the sound to a file and measures it; the other
 * names a missing device and checks for a normal exit.
 */
using System.Runtime.InteropServices;

namespace Teetotum.Desktop.Tests.Audio;

public sealed class AudioOutputTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [WindowFact]
    public void A_played_clip_reaches_the_device_whole_and_in_tune()
    {
        var recording = _desktop.PathTo("sound.raw");
        // The format and channel count must agree with how LeftChannel reads the file, and the
        // rate with the length check.
        var probe = _desktop.OpenProbe(
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            ("SDL_AUDIO_FORMAT", "F32"), ("SDL_AUDIO_CHANNELS", "2"), ("SDL_AUDIO_FREQUENCY", $"{Mixer.SampleRate}"));

        probe.PressKey("space");
        probe.Program.WaitUntil(() => HasPlayedOut(LeftChannel(recording)), "a tone");

        var samples = LeftChannel(recording);
        var tone = samples[Array.FindIndex(samples, IsLoud)..Array.FindLastIndex(samples, IsLoud)];
        // Counts rises through zero, one for each cycle. The cut begins after the first rise, so a
        // whole 1000 Hz second gives 999, which the range below allows for.
        var cycles = tone.Zip(tone.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.Equal(1, (double)tone.Length / Mixer.SampleRate, 0.01);
        Assert.InRange(cycles, Probe.ToneHertz - 10, Probe.ToneHertz);
    }

    [WindowFact]
    public void Without_a_device_the_game_plays_on_and_says_nothing()
    {
        var probe = _desktop.OpenProbe(("SDL_AUDIO_DRIVER", "alsa"), ("SDL_AUDIO_ALSA_DEFAULT_DEVICE", "missing"));

        probe.PressKey("space");
        probe.WaitForLine("key Space");
        probe.Close();

        // WaitForExit also waits for the output readers to finish, so Errors is complete when it
        // is checked.
        Assert.Equal(0, probe.Program.WaitForExit());
        Assert.Empty(probe.Program.Errors);
        probe.WaitForLine("quit");
    }

    /// <summary>
    /// Finished means something loud was heard and the last tenth of a second is quiet.
    /// </summary>
    private static bool HasPlayedOut(float[] heard) => heard.Any(IsLoud) && !heard.TakeLast(Mixer.SampleRate / 10).Any(IsLoud);

    private static bool IsLoud(float sample) => MathF.Abs(sample) > 0.1f;

    /// <summary>
    /// Stereo samples alternate left and right, so even indexes are the left. The cast ignores a
    /// partial float at the end, which a file still being written may have.
    /// </summary>
    private static float[] LeftChannel(string recording) =>
        [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Where((_, i) => i % 2 == 0)];
}
