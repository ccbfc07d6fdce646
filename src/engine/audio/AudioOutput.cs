using System.Runtime.InteropServices;

namespace Stillshot.Engine.Audio;

/// <summary>The mixed samples, for whoever owns the sound device. Until it is opened nothing is synthesised or mixed.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    internal const int BlockFrames = 128;

    private const int MaxPlaybacks = 64;

    // Seconds. A device takes about 0.025 at a gulp; the rest covers a frame that runs long.
    private const float MinLead = 0.08f;
    private const float MaxLead = 0.6f;
    private const float LeadInFrames = 2.5f;
    private const float SlowFrameMemory = 0.99f;

    private static readonly List<Playback> Playbacks = [];
    private static readonly Vector2[] Mix = new Vector2[(int)(MaxLead * SampleRate) + BlockFrames];
    private static Limiter _limiter = new();
    private static float _slowestFrame;

    static AudioOutput() => Statics.OnReset(() =>
    {
        Playbacks.Clear();
        (IsOpen, _limiter, _slowestFrame) = (false, new(), 0);
    });

    public static bool IsOpen { get; private set; }

    /// <summary>Call it after making the <see cref="Host"/>, and only when there is a device to feed.</summary>
    public static void Open()
    {
        IsOpen = true;
        ClipWorkshop.Wake();
    }

    /// <summary>
    /// Once a frame: what to add to a device that still holds that many sample frames. It runs just far enough ahead to outlast the
    /// recent frames, and much further before a scene load. The span is good until the next call.
    /// </summary>
    public static ReadOnlySpan<float> Pull(int queuedFrames)
    {
        _slowestFrame = MathF.Max(Clock.RealDelta, _slowestFrame * SlowFrameMemory);
        var lead = Scene.IsLoading ? MaxLead : MathF.Max(MinLead, _slowestFrame * LeadInFrames);
        return Render((int)(lead * SampleRate) - queuedFrames);
    }

    /// <summary>Mixes at least that many sample frames, up to 0.6 s, left and right in turn.</summary>
    public static ReadOnlySpan<float> Render(int frames)
    {
        var blocks = Math.Clamp((frames + BlockFrames - 1) / BlockFrames, 0, Mix.Length / BlockFrames);
        for (var i = 0; i < blocks; i++)
            MixBlock(Mix.AsSpan(i * BlockFrames, BlockFrames));
        return MemoryMarshal.Cast<Vector2, float>(Mix.AsSpan(0, blocks * BlockFrames));
    }

    internal static Playback Start(Playback playback)
    {
        ClipWorkshop.Rush(playback.Clip);
        if (Playbacks.Count < MaxPlaybacks || playback.Loops)
            Playbacks.Add(playback);
        return playback;
    }

    private static void MixBlock(Span<Vector2> block)
    {
        block.Clear();
        for (var i = Playbacks.Count - 1; i >= 0; i--)
        {
            if (!Playbacks[i].MixInto(block))
                Playbacks.RemoveAt(i);
        }
        _limiter.Process(block);
    }
}
