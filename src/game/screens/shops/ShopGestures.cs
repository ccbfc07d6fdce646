/*
 * Builds the tweens that shop cards, chests and panels have in common, as extension members on
 * components and labels. The pops share PopDuration, which other classes also use to time
 * movements that run beside them. Flash works on a copy, so the authored label can stay hidden and
 * serve again.
 */
namespace Stillshot.Game.Screens;

/// <summary>Small movements that the shops and the upgrade panels share.</summary>
internal static class ShopGestures
{
    public const float PopDuration = 0.5f;

    private const float NoticeDuration = 1;
    private const float BobHeight = 7;

    extension(Component part)
    {
        // Only the end scale is given, so a caller that wants the part to grow from nothing sets
        // its scale to 0 first.
        public Tween PopIn() => part.TweenScale(1, PopDuration).Eased(Ease.OutBack);

        public Tween PopOut() => part.TweenScale(0, PopDuration).Eased(Ease.InBack);

        // Reads the position afresh at each step and replaces only Y, which leaves X and Z free to
        // be moved by something else.
        public Tween TweenLocalY(float to, float duration) => Tween.To(
            () => part.Owner.LocalPosition.Y, y => part.Owner.LocalPosition = part.Owner.LocalPosition with { Y = y }, to, duration)
            .BoundTo(part.Owner);

        /// <summary>Floats up and down about its parent's middle, for ever.</summary>
        public void StartBobbing() => Tween.Sequence()
            .Then(part.TweenLocalY(BobHeight, 0.5f).Eased(Ease.OutSine))
            .Then(part.TweenLocalY(-BobHeight, 1).Eased(Ease.InOutSine))
            .Then(part.TweenLocalY(0, 0.5f).Eased(Ease.InSine))
            .Looped().BoundTo(part.Owner);
    }

    extension(Label label)
    {
        /// <summary>Another label like it, shown in the same place.</summary>
        public Label Copy()
        {
            // The label must have a parent. Alpha is forced to 1 so that the copy shows even if
            // the label is transparent.
            var copy = label.Owner.Parent!.Child(label.Owner.Name).Add(new Label(label.Text, label.FontSize, label.Style)
            {
                Align = label.Align,
                ShrinksToFit = label.ShrinksToFit,
                Color = label.Color.WithAlpha(1),
                AnchorMin = label.AnchorMin,
                AnchorMax = label.AnchorMax,
                Pivot = label.Pivot,
                Size = label.Size,
            });
            copy.Owner.LocalPosition = label.Owner.LocalPosition;
            copy.Owner.LocalRotation = label.Owner.LocalRotation;
            return copy;
        }

        /// <summary>Shows a copy of a hidden label, which fades away.</summary>
        public void Flash()
        {
            var copy = label.Copy();
            // Each call has its own copy, destroyed when its fade ends, so quick repeats overlap
            // instead of cutting each other short.
            copy.TweenAlpha(0, NoticeDuration).Eased(Ease.InSine).OnComplete(copy.Owner.Destroy);
        }
    }
}
