using System.Collections.Concurrent;

namespace Stillshot.Engine.Audio;

/// <summary>Synthesises clips ahead of their first use, one after another on a thread of its own, while a device is open.</summary>
internal static class ClipWorkshop
{
    private static readonly ConcurrentQueue<AudioClip> Waiting = [];
    private static readonly SemaphoreSlim Work = new(0);
    private static readonly Lazy<Thread> Worker = new(StartWorker);

    public static void Add(AudioClip clip)
    {
        Waiting.Enqueue(clip);
        Wake();
    }

    public static void Wake()
    {
        if (AudioOutput.IsOpen && Worker.Value.IsAlive)
            Work.Release();
    }

    /// <summary>For a clip that is wanted now, and must not wait behind a piece of music.</summary>
    public static void Rush(AudioClip clip)
    {
        if (!clip.IsReady)
            ThreadPool.QueueUserWorkItem(static clip => clip.Prepare(), clip, preferLocal: false);
    }

    private static Thread StartWorker()
    {
        var thread = new Thread(Run) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void Run()
    {
        while (true)
        {
            Work.Wait();
            while (AudioOutput.IsOpen && Waiting.TryDequeue(out var clip))
                clip.Prepare();
        }
    }
}
