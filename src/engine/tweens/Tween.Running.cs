namespace Stillshot.Engine.Tweens;

// Making tweens, and the list of those that run.
public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    static Tween() => Statics.OnReset(Running.Clear);

    /// <summary>How many tweens are playing or waiting to play; a leak shows as a count that grows from level to level.</summary>
    public static int RunningCount => Running.Count;

    public static Sequence Sequence() => new();

    /// <summary>Runs an action once, after a wait.</summary>
    public static Sequence After(float seconds, Action action) => new Sequence().Wait(seconds).Then(action);

    /// <summary>Reports eased progress from 0 to 1.</summary>
    public static Tween Progress(float duration, Action<float> set) => Between(0, 1, duration, set);

    public static Tween Between(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Reads the start value when its turn comes, not now.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        From(get, duration, (from, t) => set(float.Lerp(from, to, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        From(get, duration, (from, t) => set(Vector2.Lerp(from, to, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        From(get, duration, (from, t) => set(Vector3.Lerp(from, to, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        From(get, duration, (from, t) => set(Quaternion.Slerp(from, to, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        From(get, duration, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress, which is not clamped.</summary>
    public static Tween From<T>(Func<T> get, float duration, Action<T, float> apply) => new ValueTween<T>(get, duration, apply);

    /// <summary>Runs no callbacks.</summary>
    public static void KillAll()
    {
        foreach (var tween in Running)
            tween.Abandon();
    }

    /// <summary>Kills the tweens bound to an object, other than those inside a sequence.</summary>
    public static void KillOn(SceneObject target)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { Parent: null } tween && tween.Target == target)
                tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        Running.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);

        // Those made by a callback wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Abandon();
            if (tween is { IsPlaying: true, Parent: null })
                tween.Advance((tween.IsRealTime ? Clock.RealDelta : Clock.Delta) * tween.Speed);
        }
    }
}
