using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stillshot.Desktop.Platform;

/// <summary>
/// The default sound output, fed from the engine's mixer on the main thread. Should it run dry while that thread is busy drawing, as
/// when a screen's pictures are first painted, it fetches what it lacks by itself.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BytesPerFrame = AudioOutput.Channels * sizeof(float);

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        AudioOutput.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Trying to open it would fail too, but only after a page of complaints on the error stream.</summary>
    private static bool IsAlsaWithoutACard => SDL_GetCurrentAudioDriver() == "alsa" && !Directory.Exists("/dev/snd");

    /// <summary>Held while the game runs, which is the only time that the mixer's state changes.</summary>
    public static Lock MixerLock { get; } = new();

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    }

    /// <summary>None if the machine has no sound output; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && !IsAlsaWithoutACard
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &MakeUpShortfall, 0)
            : null;
        if (stream is not null)
            return new(stream);
        Log.Info($"There is no sound device, so the game runs silent. {SDL_GetError()}");
        return null;
    }

    public void Feed() => Put(_stream, AudioOutput.Pull(Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / BytesPerFrame));

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On the device's thread. It must not wait for the lock: the main thread may hold it and be waiting for the stream.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void MakeUpShortfall(nint userData, SDL_AudioStream* stream, int missingBytes, int wantedBytes)
    {
        if (missingBytes <= 0 || !MixerLock.TryEnter())
            return;
        Put(stream, AudioOutput.Render(missingBytes / BytesPerFrame));
        MixerLock.Exit();
    }

    private static void Put(SDL_AudioStream* stream, ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return;
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
