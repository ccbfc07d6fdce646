namespace Stillshot.Playtest.Playing;

/// <summary>How well the levels are played. Times are real seconds.</summary>
/// <param name="Reaction">From noticing that time has slowed, or that a target has come into the open, to the tap.</param>
/// <param name="Scatter">The standard deviation of a tap, as a share of the view's height.</param>
/// <param name="Greed">The chance of going for a collectible.</param>
public sealed record Skill(string Name, float Reaction, float TapInterval, float Scatter, int Tries, float Greed)
{
    public static Skill Perfect { get; } = new("perfect", Reaction: 0.15f, TapInterval: 0.15f, Scatter: 0, Tries: 1, Greed: 1);
    public static Skill Human { get; } = new("human", Reaction: 0.5f, TapInterval: 0.35f, Scatter: 0.01f, Tries: 5, Greed: 0.5f);
    public static Skill Idle { get; } = Human with { Name = "idle", Scatter = 0, Tries = 1, OnlyWhenTold = true };

    public static IReadOnlyList<Skill> All { get; } = [Perfect, Human, Idle];

    /// <summary>Shoots only where the tutorial demands it.</summary>
    public bool OnlyWhenTold { get; private init; }
}
