using SDL;
using static SDL.SDL3;

namespace Stillshot.Desktop.Platform;

/// <summary>The default sound output, fed from the engine's mixer on the main thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BytesPerFrame = AudioOutput.Channels * sizeof(float);

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        SDL_ResumeAudioStreamDevice(stream);
        AudioOutput.Open();
    }

    /// <summary>Trying to open it would fail too, but only after a page of complaints on the error stream.</summary>
    private static bool IsAlsaWithoutACard => SDL_GetCurrentAudioDriver() == "alsa" && !Directory.Exists("/dev/snd");

    /// <summary>None if the machine has no sound output; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && !IsAlsaWithoutACard
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new(stream);
        Log.Info($"There is no sound device, so the game runs silent. {SDL_GetError()}");
        return null;
    }

    public void Feed()
    {
        var samples = AudioOutput.Pull(Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / BytesPerFrame);
        if (samples.IsEmpty)
            return;
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
