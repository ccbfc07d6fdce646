namespace Stillshot.Engine.UI;

/// <summary>The way in which a list runs.</summary>
public enum Flow { Right, Down }

/// <summary>
/// Lines its active children up at the end of every frame, each by its own size, the whole line centred in its rectangle.
/// It owns their positions, so animate a child of the child.
/// </summary>
public sealed class LayoutGroup(Flow flow, float spacing = 0) : Control
{
    public Flow Flow { get; } = flow;
    public float Spacing { get; } = spacing;

    /// <summary>Room before the first and after the last child, when it fits its content.</summary>
    public float Padding { get; set; }

    /// <summary>Takes the length of its children, as the content of a scroll view should.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lines the children up now, for code that needs their places within this frame.</summary>
    public void Arrange()
    {
        var length = -Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
            length += ChildAt(i) is { } child ? LengthOf(child) + Spacing : 0;
        if (FitsContent)
            Size = Flow == Flow.Right ? Size with { X = length + 2 * Padding } : Size with { Y = length + 2 * Padding };

        var (pen, direction) = (-length / 2, Flow == Flow.Right ? Vector2.UnitX : -Vector2.UnitY);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;
            var place = new Vector3(Rect.Center + direction * (pen + LengthOf(child) / 2) - child.Rect.Center, 0);
            if (child.Owner.LocalPosition != place)
                child.Owner.LocalPosition = place;
            pen += LengthOf(child) + Spacing;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private Control? ChildAt(int index) =>
        Owner.Children[index] is { ActiveSelf: true, IsDoomed: false } child ? child.Get<Control>() : null;

    private float LengthOf(Control child) => Flow == Flow.Right ? child.Rect.Width : child.Rect.Height;
}
