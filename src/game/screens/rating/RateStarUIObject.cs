namespace Stillshot.Game.Screens;

/// <summary>Marks a star of the rating dialog with its index, 0 to 4.</summary>
public sealed class RateStarUIObject(int rate) : Component
{
    public int starRate { get; } = rate;
}
