/*
 * Checks the mixer by its output samples, without a sound device. Each test plays clips through a
 * speaker in its own TestRun, then calls Mix to pull a block of samples, which is also what moves
 * playback on. Most clips hold a constant level, so the last sample of a block is the sum of the
 * voices still playing, and AssertGlides checks that a change of level is gradual.
 */
namespace Teetotum.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>Long enough for any fade to end, and for a second copy of a clip to count as a new sound.</summary>
    private const int Block = Mixer.SampleRate / 50;

    /// <summary>Small enough for all voices together to stay clear of the limiter.</summary>
    private const float Unit = 1f / 1024;

    private readonly TestRun _run = new();
    private readonly Speaker _speaker;

    public MixerTests() => _speaker = _run.Add(new Speaker());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Clips_play_over_one_another_and_end()
    {
        _speaker.Play(new Clip("long", () => [0.125f, 0.25f, 0.375f]));
        _speaker.Play(new Clip("short", () => [0.25f]));

        // The first sample is 0.125 + 0.25 and the second is 0.25 alone, the short clip having
        // ended; the next block goes on with the long clip's 0.375, then silence.
        Assert.Equal([0.375f, 0.25f], Mix(2));
        Assert.Equal([0.375f, 0f, 0f], Mix(3));
    }

    [Theory]
    [InlineData(2f, new[] { 0f, 0.5f, 0f })]
    [InlineData(0.5f, new[] { 0f, 0.125f, 0.25f, 0.375f, 0.5f })]
    public void A_clip_keeps_the_pitch_that_it_was_played_at(float pitch, float[] expected)
    {
        // At pitch 2 every second sample is read, giving 0 and 0.5 before the end; at 0.5 the
        // values halfway between samples are filled in, such as 0.125. Resetting the pitch before
        // mixing shows that it was taken when Play was called.
        _speaker.Pitch = pitch;
        _speaker.Play(new Clip("ramp", () => [0, 0.25f, 0.5f, 0.625f]));
        _speaker.Pitch = 1;

        Assert.Equal(expected, Mix(expected.Length));
    }

    [Fact]
    public void Volume_reaches_a_playing_clip_without_a_click_and_only_audible_clips_are_announced()
    {
        var heard = new List<Clip>();
        _run.App.Mixer.Played += heard.Add;
        var first = Steady(0.5f);
        _speaker.Play(first);
        Mix();

        _speaker.Volume = 0;
        _speaker.Play(Steady(0.25f));
        AssertGlides(0.5f, 0, Mix());

        _speaker.Volume = 0.5f;
        // The clip started at volume 0 has been running unheard: (0.5 + 0.25) × 0.5 gives 0.375.
        // It is still not announced, as only the first clip is in the list.
        AssertGlides(0, 0.375f, Mix());
        Assert.Equal([first], heard);
    }

    [Fact]
    public void A_pause_is_silent_and_keeps_the_place()
    {
        const int Length = 10 * Block;
        _speaker.Play(Steady(0.5f, length: Length));
        var before = Mix();

        _run.App.SetPaused(true);
        var fade = Mix();
        AssertGlides(0.5f, 0, fade);
        // This silence is twice as long as the clip, so a voice that kept advancing while paused
        // would have nothing left to play afterwards.
        Assert.All(Mix(2 * Length), sample => Assert.Equal(0, sample));

        _run.App.SetPaused(false);
        var after = Mix(Length);
        AssertGlides(0, 0.5f, after[..Block]);
        // The audible samples before, during and after the pause must add up to the clip's length,
        // so none is skipped or repeated. Two may be missing, where the glides touch zero.
        Assert.InRange(before.Concat(fade).Concat(after).Count(sample => sample > 0), Length - 2, Length);
    }

    [Fact]
    public void Sounds_end_with_their_speaker()
    {
        _run.Add(new Speaker()).Play(Steady(0.125f));
        _speaker.Play(Steady(0.5f));
        Mix();

        _speaker.Object.Destroy();
        _run.App.Mixer.Played += clip => Assert.Fail($"A destroyed speaker played {clip}.");
        _speaker.Play(Steady(0.25f));

        // The level falls from 0.5 + 0.125 to 0.125: only the destroyed speaker's voice fades, and
        // its later Play adds nothing.
        AssertGlides(0.625f, 0.125f, Mix());
    }

    [Fact]
    public void Copies_of_a_clip_are_limited_and_those_of_one_moment_are_one()
    {
        var clip = Steady(Unit);
        for (var moment = 1; moment <= 2 * VoiceBank.MaxCopies; moment++)
        {
            _speaker.Play(clip);
            _speaker.Play(clip);
            // Two plays in one moment add a single Unit, and the sum stops growing at MaxCopies.
            // Unit is a power of two, so these sums are exact in float and need no tolerance.
            Assert.Equal(Math.Min(moment, VoiceBank.MaxCopies) * Unit, Mix()[^1]);
        }
    }

    [Fact]
    public void One_voice_too_many_fades_out_the_oldest()
    {
        _speaker.Play(Steady(0.5f));
        PlayMany(VoiceBank.MaxVoices - 1, Unit, ClipRole.Effect);
        var full = Mix()[^1];

        _speaker.Play(Steady(Unit));

        // The 0.5 clip was played first and gives up its voice, leaving MaxVoices clips of one
        // Unit each.
        AssertGlides(full, VoiceBank.MaxVoices * Unit, Mix());
    }

    [Fact]
    public void Clatter_neither_replaces_nor_drowns_what_matters_more()
    {
        const float Jingle = 0.5f;
        const int Others = VoiceBank.MaxVoices - 1;
        _speaker.Play(Steady(Jingle, ClipRole.Jingle));
        PlayMany(2 * Others, Unit, ClipRole.Clatter);
        // Twice as many clatter clips are played as there are voices beside the jingle, yet only
        // Others of them sound, at reduced gain, and the jingle keeps its voice.
        Assert.Equal(Jingle + Others * Unit * VoiceBank.ClatterGainUnderJingle, Mix()[^1], tolerance: Unit / 10);

        PlayMany(2 * Others, 2 * Unit, ClipRole.Effect);
        PlayMany(5, Unit, ClipRole.Clatter);
        // The louder effects have taken every clatter voice, and the five later clatter clips find
        // no place.
        Assert.Equal(Jingle + Others * 2 * Unit, Mix()[^1]);
    }

    [Fact]
    public void A_loud_mix_is_turned_down_rather_than_clipped_and_recovers()
    {
        const int Period = 96;
        var wave = Enumerable.Range(0, 10 * Block).Select(i => MathF.Sin(MathF.Tau * i / Period)).ToArray();
        for (var i = 0; i < 10; i++)
            _speaker.Play(new Clip("loud", () => wave));

        var mixed = Mix(wave.Length);
        Assert.All(mixed, sample => Assert.InRange(sample, -1, 1));
        // Ten equal waves would peak at 10, but after one period to settle the output matches a
        // single wave, so the gain has dropped to about a tenth without bending the shape.
        for (var i = Period; i < wave.Length; i++)
            Assert.Equal(wave[i], mixed[i], tolerance: 0.05);

        _speaker.Play(Steady(0.5f));
        // The loud clips ended with the previous mix; half a second later the gain is back to
        // exactly 1.
        Assert.Equal(0.5f, Mix(Mixer.SampleRate / 2)[^1]);
    }

    [Fact]
    public void Without_output_nothing_is_synthesised_and_nothing_piles_up()
    {
        var synthesised = 0;
        for (var i = 0; i < 1000; i++)
            _speaker.Play(new Clip("counted", () => [++synthesised]));
        Assert.Equal(0, synthesised);

        Mix();
        // Synthesis waits for the first Mix, and of the 1000 plays no more than MaxWaitingCues are
        // kept for it.
        Assert.InRange(synthesised, 1, Mixer.MaxWaitingCues);
    }

    [Fact]
    public async Task Synthesis_on_the_audio_thread_does_not_hold_up_the_game()
    {
        var patience = TimeSpan.FromSeconds(30);
        using var started = new ManualResetEventSlim();
        using var gameWentOn = new ManualResetEventSlim();
        _speaker.Play(new Clip("slow", () =>
        {
            started.Set();
            return gameWentOn.Wait(patience) ? [0.5f] : [];
        }));

        var mixing = Task.Run(() => Mix(1));
        Assert.True(started.Wait(patience));
        // This call must return while the slow clip is still being synthesised. If it blocked,
        // gameWentOn would not be set in time, the clip would come out empty and the last
        // assertion would fail.
        _speaker.Play(Steady(0));
        gameWentOn.Set();

        Assert.Equal(0.5f, (await mixing)[0]);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var clips = Enumerable.Range(0, 2 * VoiceBank.MaxVoices).Select(_ => Steady(0.5f)).ToArray();
        var block = new float[Block];
        // A first round synthesises every clip, so that the measured rounds cover only playing and
        // mixing. With twice MaxVoices clips, voices are also replaced along the way.
        PlayAll();

        // The runtime compiles a method again once it has been called often, and may allocate as it does; a voice that
        // allocated would do so in every round.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesAllocatedBy(PlayAll)));

        static long BytesAllocatedBy(Action action)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void PlayAll()
        {
            foreach (var clip in clips)
            {
                _speaker.Play(clip);
                _run.App.Mixer.Mix(block);
            }
        }
    }

    /// <summary>A constant level, so that the mix shows at a glance which voices play and how loudly.</summary>
    private static Clip Steady(float level, ClipRole role = ClipRole.Effect, int length = Mixer.SampleRate) =>
        new("steady", () => [.. Enumerable.Repeat(level, length)], role);

    private static void AssertGlides(float from, float to, float[] samples)
    {
        const double LargestStep = 0.005;
        // Prepending the starting level pairs each sample with the one before it, so a jump at the
        // very start of the block is caught too.
        Assert.All(samples.Prepend(from).Zip(samples), pair => Assert.Equal(pair.First, pair.Second, LargestStep));
        Assert.Equal(to, samples[^1]);
    }

    /// <summary>
    /// Makes a new clip each time, so neither the limit on copies nor the merging of one moment's
    /// copies applies.
    /// </summary>
    private void PlayMany(int count, float level, ClipRole role)
    {
        for (var i = 0; i < count; i++)
            _speaker.Play(Steady(level, role));
    }

    private float[] Mix(int length = Block)
    {
        var mono = new float[length];
        // Any sample the mixer leaves unwritten stays NaN and fails the comparison, instead of
        // passing for silence.
        Array.Fill(mono, float.NaN);
        _run.App.Mixer.Mix(mono);
        return mono;
    }
}
