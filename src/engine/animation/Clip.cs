namespace Stillshot.Engine.Animation;

/// <summary>An animation of so many seconds, shared by all who play it. Its tracks are not made until it is first played.</summary>
public sealed class Clip(float duration, Func<Track[]> makeTracks)
{
    private readonly Lazy<Track[]> _tracks = new(makeTracks);

    public Clip(float duration, params Track[] tracks) : this(duration, () => tracks) { }

    /// <summary>Drives nothing: what was animated before goes back to how it was built.</summary>
    public static Clip Empty { get; } = new(1);

    public float Duration { get; } = duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration));

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loops { get; init; }

    /// <summary>In rising order of time. They go to every <see cref="IAnimationListener"/> on the animator's object.</summary>
    public (float Time, string Name)[] Events { get; init; } = [];

    internal Track[] Tracks => _tracks.Value;
}
