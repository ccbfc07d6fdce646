namespace Stillshot.Engine.UI;

/// <summary>How a label's letters look. Lengths are ems; an outline is 0.18 at most.</summary>
public sealed record TextStyle(Font Font)
{
    public bool Capitals { get; init; }
    public float Spacing { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is repeated below the letters, which gives them a lip.</summary>
    public float Drop { get; init; }
}
