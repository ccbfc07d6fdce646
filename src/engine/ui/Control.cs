namespace Stillshot.Engine.UI;

/// <summary>
/// A rectangle under a <see cref="Canvas"/>, in screen units, y up; an object has one at most. Position, turn and scale are the scene
/// object's own: the pivot sits at its origin. A control without a parent is laid out as if it lay directly on a canvas.
/// </summary>
public class Control : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Frame _frame = new(Middle, Middle, Middle, new(100));

    /// <summary>Fractions of the parent's rectangle that the lower left corner follows.</summary>
    public Vector2 AnchorMin { get => _frame.AnchorMin; set => Reshape(_frame with { AnchorMin = value }); }

    /// <summary>Fractions of the parent's rectangle that the upper right corner follows.</summary>
    public Vector2 AnchorMax { get => _frame.AnchorMax; set => Reshape(_frame with { AnchorMax = value }); }

    /// <summary>The point, in fractions of this rectangle, that it is placed by, turns about and scales from.</summary>
    public Vector2 Pivot { get => _frame.Pivot; set => Reshape(_frame with { Pivot = value }); }

    /// <summary>How much larger it is than the span of its anchors: simply its size while they coincide.</summary>
    public Vector2 Size { get => _frame.Size; set => Reshape(_frame with { Size = value }); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - _frame.AnchorIn(ParentRect);
        set => Owner.LocalPosition = new(value + _frame.AnchorIn(ParentRect), Owner.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => _frame.RectIn(_frame.AnchorMin == _frame.AnchorMax ? default : ParentRect);

    /// <summary>The upright box around it on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var box = new Bounds(new(rect.Min, 0), new(rect.Max, 0)).Transformed(Owner.WorldMatrix);
            return Rect.FromCorners(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    /// <summary>Takes the pointer from whatever lies behind it. Off for everything that is not meant to be pressed.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Descendants are neither drawn nor pressed outside its <see cref="ScreenRect"/>.</summary>
    public bool ClipsChildren { get; set; }

    private Rect ParentRect => Owner.Parent?.Get<Control>()?.Rect ?? Rect.FromCorners(-Screen.Center, Screen.Center);

    /// <summary>Puts a control on a new child object, in front of the earlier children.</summary>
    public T Child<T>(string name, T control) where T : Control => Owner.Child(name).Add(control);

    public Vector2 ToLocal(Vector2 screenPoint) => Owner.InverseTransformPoint(new(screenPoint, Position.Z)).AsVector2();

    public bool Covers(Vector2 screenPoint) => Owner.Scale is { X: not 0, Y: not 0 } && Rect.Contains(ToLocal(screenPoint));

    private static void MoveChildren(SceneObject parent, Rect before, Rect after)
    {
        for (var i = 0; before != after && i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Control>() is not { } child)
                continue;
            child.Owner.LocalPosition += new Vector3(child._frame.AnchorIn(after) - child._frame.AnchorIn(before), 0);
            MoveChildren(child.Owner, child._frame.RectIn(before), child._frame.RectIn(after));
        }
    }

    private void Reshape(Frame frame)
    {
        var before = _frame;
        _frame = frame;
        if (!HasOwner || frame == before)
            return;
        var parent = ParentRect;
        Owner.LocalPosition += new Vector3(frame.AnchorIn(parent) - before.AnchorIn(parent), 0);
        MoveChildren(Owner, before.RectIn(parent), frame.RectIn(parent));
    }

    private readonly record struct Frame(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size)
    {
        public Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

        public Rect RectIn(Rect parent)
        {
            var size = parent.Size * (AnchorMax - AnchorMin) + Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }
}
