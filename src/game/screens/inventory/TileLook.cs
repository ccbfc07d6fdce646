namespace Stillshot.Game.Screens;

/// <summary>Collects the changes that take a tile to a new look. They run together, at one pace unless given their own.</summary>
public sealed class TileLook(float duration, Ease ease)
{
    public Sequence Changes { get; } = Tween.Sequence();

    public TileLook Show(Graphic graphic, bool shown, float? seconds = null) => Add(graphic.TweenAlpha(shown ? 1 : 0, seconds ?? duration));

    public TileLook Show(ControlGroup group, bool shown) => Add(group.TweenAlpha(shown ? 1 : 0, duration));

    public TileLook Scale(Control control, float scale, float? seconds = null, Ease? ownEase = null) =>
        Add(control.Owner.TweenScale(scale, seconds ?? duration), ownEase);

    /// <summary>The goal is an empty rectangle that marks a place and a size.</summary>
    public TileLook Move(Control part, Control goal, float? seconds = null) =>
        Add(part.TweenAnchoredPosition(goal.AnchoredPosition, seconds ?? duration)).Add(part.TweenSize(goal.Size, seconds ?? duration));

    private TileLook Add(Tween change, Ease? ownEase = null)
    {
        Changes.With(change.Eased(ownEase ?? ease));
        return this;
    }
}
