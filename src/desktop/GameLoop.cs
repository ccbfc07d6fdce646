/*
 * Opens the window, the sound and the signal handlers, then repeats one cycle until the input asks
 * to quit: pace, pump events, step the host, feed the sound, draw and present. The using
 * declarations close them in reverse order when the loop ends or throws, the window last. Drawing
 * comes after the step and so shows the state it has just left.
 */
using System.Runtime.InteropServices;
using SDL;
using Stillshot.Desktop.Drawing;
using Stillshot.Desktop.Platform;

namespace Stillshot.Desktop;

/// <summary>Shows a running application in a window until that is closed. While the window is minimised, the game stands still.</summary>
internal static class GameLoop
{
    public static void Run(Host host, (int Width, int Height)? size)
    {
        using var window = GlWindow.Open(size);
        using var sound = SoundDevice.TryOpen();
        using var interrupt = WindowInput.QuitOn(PosixSignal.SIGINT);
        using var terminate = WindowInput.QuitOn(PosixSignal.SIGTERM);
        var (renderer, input, pacer) = (new FrameRenderer(window.Gl), new WindowInput(window), new FramePacer());
        Browser.Opening += OpenPage;

        while (!input.WantsToQuit)
        {
            sound?.IsPaused = window.IsMinimized;
            if (window.IsMinimized)
                WindowInput.WaitForEvent();
            var elapsed = pacer.NextFrame();
            input.Pump();
            // Asked again, since the events just pumped may have minimised or restored the window.
            if (window.IsMinimized)
                continue;

            // Stepping and feeding share the lock, while drawing and presenting stay outside it.
            lock (SoundDevice.MixerLock)
            {
                host.Step(elapsed);
                sound?.Feed();
            }
            if (Host.IsDev)
                LogTaps();
            renderer.Draw(framebuffer: 0, window.View);
            window.Present();
        }
    }

    private static void OpenPage(Uri page)
    {
        if (!SDL3.SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Cannot open {page}: {SDL3.SDL_GetError()}");
    }

    private static void LogTaps()
    {
        foreach (var touch in Pointer.Touches.Where(static touch => touch.Phase == TouchPhase.Began))
            Log.Debug($"Tap at {touch.Position.X:0}, {touch.Position.Y:0}");
    }
}
