/*
 * Opens the default playback device and lets it pull samples from a mixer. Play queues a voice
 * from the game's side, and the device's thread calls Feed, which mixes blocks until the request
 * is met. The two sides meet only in the mixer, which native code reaches through a GC handle. If
 * opening fails, IsOpen stays false and Prepare and Play do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Audio;

/// <summary>The system's default sound output, fed by a mixer. Without one it is silent, and no clip is ever made.</summary>
public sealed class SoundDevice : IAudioSink, IDisposable
{
    private const int FramesPerBlock = 256;

    private readonly unsafe SDL_AudioStream* stream;
    private readonly Mixer mixer = new();
    /// <summary>
    /// Allocated only once SDL's audio has started, so it also tells Dispose whether there is
    /// anything to undo.
    /// </summary>
    private GCHandle<Mixer> mixerHandle;
    private Task preparing = Task.CompletedTask;

    public unsafe SoundDevice()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = AudioClip.SampleRate,
        };
        mixerHandle = new GCHandle<Mixer>(mixer);
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixerHandle)
        );
        // SDL opens such a stream paused, so it must be resumed before Feed is called.
        IsOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsOpen { get; private set; }

    /// <summary>While set, every voice holds its place.</summary>
    public unsafe bool IsPaused
    {
        get;
        set
        {
            // The main loop sets this on each pass, so SDL is called only when the value changes.
            if (IsOpen && value != field)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Prepare(AudioClip clip)
    {
        // Each clip waits for the one before; the field holds the end of that chain.
        if (IsOpen)
            preparing = Render(clip, after: preparing);
    }

    public void Play(Voice voice)
    {
        if (!IsOpen)
            return;

        mixer.Add(voice);
        // Playback silently drops a voice whose clip failed, so this call is there to report the
        // error. It does not wait behind prepared clips.
        _ = Render(voice.Clip, after: Task.CompletedTask);
    }

    public unsafe void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        IsOpen = false;
        // The stream goes before the handle, because Feed reads the mixer through that handle.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    // Clips are prepared one after another, so that they take a single core from the starting game.
    private static async Task Render(AudioClip clip, Task after)
    {
        await after.ConfigureAwait(false);
        try
        {
            await clip.RenderAsync().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Report.Error($"The sound {clip.Name} could not be made: {error.Message}");
        }
    }

    /// <summary>Runs on the device's thread whenever it needs more samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        const int Samples = FramesPerBlock * Mixer.Channels;
        const int Bytes = Samples * sizeof(float);
        float* block = stackalloc float[Samples];
        // Whole blocks of 256 × 2 × 4 = 2048 bytes are sent, so a request for 3000 gets 4096 and
        // the surplus stays queued.
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Bytes);
        }
    }
}
