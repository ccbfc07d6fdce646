/*
 * Builds each tween from a getter and setter pair on a live property, so its steps run that
 * property's own clamping and layout. The owner is read when the tween is created, not when it
 * runs, so the component must already be on its object.
 */
namespace Stillshot.Engine.UI;

/// <summary>Tweens of controls. Each ends quietly when its object is destroyed.</summary>
public static class ControlTweens
{
    public static Tween TweenAlpha(this ControlGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).BoundTo(group.Owner);

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).BoundTo(graphic.Owner);

        // Writes the alpha too, so it competes with a TweenAlpha running on the same graphic.
        public Tween TweenColor(Color to, float duration) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, to, duration).BoundTo(graphic.Owner);
    }

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).BoundTo(image.Owner);

    extension(Control control)
    {
        // Rewrites one axis and keeps the other as it is now, so an X and a Y tween can run
        // together, while TweenAnchoredPosition overwrites both.
        public float AnchoredX
        {
            get => control.AnchoredPosition.X;
            set => control.AnchoredPosition = control.AnchoredPosition with { X = value };
        }

        public float AnchoredY
        {
            get => control.AnchoredPosition.Y;
            set => control.AnchoredPosition = control.AnchoredPosition with { Y = value };
        }

        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => control.AnchoredPosition, value => control.AnchoredPosition = value, to, duration).BoundTo(control.Owner);

        public Tween TweenAnchoredX(float to, float duration) =>
            Tween.To(() => control.AnchoredX, value => control.AnchoredX = value, to, duration).BoundTo(control.Owner);

        public Tween TweenAnchoredY(float to, float duration) =>
            Tween.To(() => control.AnchoredY, value => control.AnchoredY = value, to, duration).BoundTo(control.Owner);

        public Tween TweenSize(Vector2 to, float duration) =>
            Tween.To(() => control.Size, value => control.Size = value, to, duration).BoundTo(control.Owner);

        // Moves the upper right anchor, so the size follows the parent: under a parent 200 wide,
        // going from 0 to 0.5 adds 100 to the width.
        public Tween TweenAnchorMax(Vector2 to, float duration) =>
            Tween.To(() => control.AnchorMax, value => control.AnchorMax = value, to, duration).BoundTo(control.Owner);
    }
}
