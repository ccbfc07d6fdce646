/*
 * Turns SDL events into calls on the engine's pointer and keyboard. Pump first matches SDL's text
 * input to the focused field, then drains the queue through Handle, which passes touches on to
 * HandleTouch. Mouse and touch points are both converted to window pixels and then to screen
 * units. A quit event, from the window or from a signal, only sets WantsToQuit, which the owner
 * has to check.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stillshot.Desktop.Platform;

/// <summary>Hands the window's queued events to the engine, every one of them and in order.</summary>
internal sealed unsafe class WindowInput
{
    /// <summary>
    /// Touches are numbered from 1, so the mouse cannot clash with them.
    /// </summary>
    private const int MouseFinger = 0;

    private readonly GlWindow _window;

    /// <summary>The touches that are down. Each is the finger one above its place here; a free place is empty.</summary>
    private readonly SDL_FingerID?[] _touches = new SDL_FingerID?[10];

    public WindowInput(GlWindow window)
    {
        _window = window;
        // The click that gives the window focus also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Otherwise SDL would report a touch as mouse events too, and one tap would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public bool WantsToQuit { get; private set; }

    public void Pump()
    {
        // Text input is switched only when it differs from the focus, not at every call.
        if (TextField.HasFocus != SDL_TextInputActive(_window.Handle))
            _ = TextField.HasFocus ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    /// <summary>
    /// Given null, SDL waits but leaves the event in the queue, so the next Pump still handles it.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Makes a signal close the window, so that the game saves and ends as it does for the close button.</summary>
    public static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling stops the signal from ending the process at once. If the event cannot be
        // queued, this is false and the signal takes its default course.
        context.Cancel = SDL_PushEvent(&quit);
    });

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MousePoint(happened.button.x, happened.button.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(MousePoint(happened.button.x, happened.button.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(MousePoint(happened.motion.x, happened.motion.y), MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.TurnWheel(happened.wheel.y);
                break;
            // SDL numbers the down, up, motion and cancelled events in a row, so the range covers
            // these four.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleTouch(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            // Backspace and Enter do not come as text input, so they are typed from their key
            // events.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Type($"{Keyboard.Enter}");
                break;
        }
    }

    private void HandleTouch(SDL_TouchFingerEvent touch)
    {
        // A new touch looks for the first free place, a known one for its own. With ten down, an
        // eleventh finds none, and its later events are dropped as well. If the touch in place 0
        // lifts while place 1 is held, the next touch becomes finger 1 again.
        var place = Array.IndexOf(_touches, touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (place < 0)
            return;
        var (width, height) = _window.PixelSize;
        // Touch positions are fractions of the window, so they are multiplied by its size in
        // pixels.
        var (point, finger) = (ScreenPoint(new(touch.x * width, touch.y * height)), place + 1);
        var isDown = touch.type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION;
        // Lifting or cancelling frees the place for another touch; the finger's number is already
        // worked out above.
        _touches[place] = isDown ? touch.fingerID : null;
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(point, finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Pointer.Move(point, finger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Pointer.Release(point, finger);
                break;
            default:
                Pointer.Cancel(point, finger);
                break;
        }
    }

    /// <summary>A press on the bars beside the view is not the game's.</summary>
    private static void Press(Vector2 point, int finger)
    {
        // Only the press is held back; moves and releases go to the pointer wherever they happen.
        if (Screen.SafeArea.Contains(point))
            Pointer.Press(point, finger);
    }

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, x 100 is pixel 200.
    /// </summary>
    private Vector2 MousePoint(float x, float y) => ScreenPoint(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window.Handle));

    /// <summary>
    /// SDL counts down from the top and the view up from the bottom, so in a window 720 pixels
    /// high, y 20 becomes 700.
    /// </summary>
    private Vector2 ScreenPoint(Vector2 fromTopLeft) => _window.View.ToScreen(new(fromTopLeft.X, _window.PixelSize.Height - fromTopLeft.Y));
}
