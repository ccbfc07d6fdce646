namespace Stillshot.Engine;

/// <summary>
/// The one way static state is reset between two applications in the same process. A class that keeps such state writes
/// <c>static Foo() => Statics.OnReset(...)</c>. Caches of immutable things (meshes, textures, clips) need no reset.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, which registers one more.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
