/*
 * Opens one mono float stream on the default playback device and keeps it filled. SDL calls
 * OnHungry when the stream needs data; that finds the instance through its GCHandle and has Feed
 * mix and queue blocks. Disposal ends the stream before it frees the handle, which the callback
 * reads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Teetotum.Desktop.Hosting;
using static SDL.SDL3;

namespace Teetotum.Desktop.Audio;

/// <summary>
/// Feeds the app's mixer to the default audio device, on the device's thread. Without a device it does nothing.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly App _app;
    private readonly float[] _block = new float[BlockSamples];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioOutput> _self;
    private bool _hasReportedFault;

    public AudioOutput(App app)
    {
        _app = app;
        _self = new GCHandle<AudioOutput>(this);

        using var quiet = NativeChatter.Mute();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var self = GCHandle<AudioOutput>.ToIntPtr(_self);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, self);
        // SDL opens the device paused, so without this the callback would not be asked for sound.
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes) =>
        GCHandle<AudioOutput>.FromIntPtr(self).Target.Feed(stream, bytesWanted / sizeof(float));

    private void Feed(SDL_AudioStream* stream, int samples)
    {
        // A request for 2500 samples is queued as 1024, 1024 and 452; one for zero queues nothing.
        for (; samples > 0; samples -= BlockSamples)
        {
            var block = _block.AsSpan(0, Math.Min(samples, BlockSamples));
            Mix(block);
            // SDL copies the samples before it returns, so the next pass can reuse the same array.
            fixed (float* first = block)
                SDL_PutAudioStreamData(stream, (nint)first, block.Length * sizeof(float));
        }
    }

    /// <summary>An exception that reached the device's thread would end the process, unsaved.</summary>
    private void Mix(Span<float> block)
    {
        try
        {
            _app.Mixer.Mix(block);
        }
        catch (Exception exception)
        {
            // A mix that threw may have filled part of the block, so silence is queued in its
            // place.
            block.Clear();
            // Later faults are silenced but not logged, since a lasting one would recur with each
            // block.
            if (!_hasReportedFault)
                _app.Log.Record(exception.ToString());
            _hasReportedFault = true;
        }
    }
}
