namespace Stillshot.Content.Screens;

/// <summary>Points of a parent's rectangle that a control can be placed from.</summary>
public static class From
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
}

/// <summary>Places and dresses a control, in a chain. The view is 1381 by 2456 units, y up.</summary>
public static class Placing
{
    extension<T>(T control) where T : Control
    {
        /// <summary>Its pivot, the middle unless changed, goes this far from the parent's middle.</summary>
        public T At(float x, float y) => control.At(From.Middle, x, y);

        public T At(Vector2 from, float x, float y) =>
            control.With(it => (it.AnchorMin, it.AnchorMax, it.AnchoredPosition) = (from, from, new(x, y)));

        public T Sized(float width, float height) => control.With(it => it.Size = new(width, height));

        public T Pivoted(Vector2 pivot) => control.With(it => it.Pivot = pivot);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => control.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top) => control.With(it =>
        {
            (it.AnchorMin, it.AnchorMax, it.Size) = (Vector2.Zero, Vector2.One, new(-left - right, -bottom - top));
            it.AnchoredPosition = new Vector2(left, bottom) + it.Size * it.Pivot;
        });

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => control.With(it => it.Owner.LocalRotation = Rotations.Euler(0, 0, degrees));

        public T Scaled(float scale) => control.With(it => it.Owner.LocalScale = new(scale));

        public T Named(string name) => control.With(it => it.Owner.Name = name);

        public T Hidden() => control.With(it => it.Owner.SetActive(false));

        public T Blocking() => control.With(it => it.BlocksPointer = true);

        /// <summary>Turns for ever on real time, clockwise.</summary>
        public T Spinning(float secondsPerTurn) => control.Playing(Motions.Spin, 1 / secondsPerTurn);

        /// <summary>
        /// Plays one of the <see cref="Motions"/> on real time; the animator is then <c>Owner.Require&lt;Animator&gt;()</c>.
        /// </summary>
        public T Playing(AnimatorGraph motion, float speed = 1) =>
            control.With(it => it.Owner.Add(new Animator(motion) { UsesRealTime = true, Speed = speed }));
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color, float alpha = 1) => graphic.With(it => it.Color = color.WithAlpha(alpha));

        public T Faded(float alpha) => graphic.With(it => it.Alpha = alpha);
    }

    extension(Label label)
    {
        /// <summary>The label's left edge becomes the point that it is placed by.</summary>
        public Label LeftAligned() => label.With(it => (it.Align, it.Pivot) = (TextAlign.Left, From.Left));

        public Label RightAligned() => label.With(it => (it.Align, it.Pivot) = (TextAlign.Right, From.Right));

        /// <summary>Keeps its small letters.</summary>
        public Label AsWritten() => label.With(it => it.Style = Theme.HeavyAsWritten);

        public Label Gilded() => label.With(it => it.Gradient = Theme.GoldLeaf);
    }

    /// <summary>Any other change, without leaving the chain.</summary>
    public static T With<T>(this T part, Action<T> change) where T : Component
    {
        change(part);
        return part;
    }

    /// <summary>The control's group alpha, added when it has none.</summary>
    public static ControlGroup Group(this Control control) => ControlGroup.Of(control.Owner);
}
