namespace Stillshot.Engine.Input;

/// <summary>Text typed since the last frame. The two editing keys arrive as characters among the rest.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static string _queued = "";

    static Keyboard() => Statics.OnReset(() => Typed = _queued = "");

    public static string Typed { get; private set; } = "";

    public static void Type(string text) => _queued += text;

    internal static void BeginFrame() => (Typed, _queued) = (_queued, "");
}
