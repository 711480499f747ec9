/*
 * Opens an SDL audio stream whose callback, Fill, pulls samples from the mixer. The mixer is taken
 * from Runtime.State when the object is created, so a Runtime has to exist first. A handle to it
 * travels through SDL as a plain number and is turned back into the mixer in Fill. If no stream
 * opens, the pointer stays null and pausing and disposal pass over it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Whirran.Desktop.Audio;

/// <summary>Feeds the current launch's mixer to the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the handle itself. It is set before the constructor's
    /// body runs, as Open passes it on.
    /// </summary>
    private GCHandle<AudioMixer> mixer = new(Runtime.State<AudioMixer>());

    /// <param name="alwaysMixes">Without a device, plays to a stand-in that nobody hears.</param>
    public AudioOutput(bool alwaysMixes)
    {
        AlsaComplaints.Silence();
        stream = Open();
        if (!IsOpen && alwaysMixes)
        {
            // The driver is chosen when the subsystem starts, so it is shut down before the hint
            // is set and Open starts it again.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        mixer.Target.IsHeard = IsOpen;
        // SDL opens the device paused, so without this call nothing would be asked of Fill.
        if (IsOpen)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
    }

    public bool IsOpen => stream is not null;

    public void SetPaused(bool paused)
    {
        if (IsOpen)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is free to go afterwards.
        if (IsOpen)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>
    /// Called by SDL, normally on its own audio thread. It hands over whole blocks of 256 * 2 * 4 =
    /// 2048 bytes, so a wish for 3000 gets 4096; the stream keeps the surplus for later.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockBytes = BlockFrames * Channels * sizeof(float);
        float* block = stackalloc float[BlockFrames * Channels];
        for (; wantedBytes > 0; wantedBytes -= BlockBytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(handle).Target.Mix(new Span<float>(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    private SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        return SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(mixer));
    }
}
