namespace Stillshot.Game.Screens;

/// <summary>Tweens that bring a control in or take it away.</summary>
public static class AnimationBuilder
{
    public static Tween CreateAlphaAnimation(SceneObject target, float time, bool visible) =>
        target.Require<Image>().TweenAlpha(visible ? 1 : 0, time);

    public static Tween CreateGroupAlphaAnimation(SceneObject target, float time, bool visible) =>
        ControlGroup.Of(target).TweenAlpha(visible ? 1 : 0, time);

    public static Tween CreateScaleAnimation(Control rectTransform, float time, bool visible)
    {
        if (visible)
            rectTransform.Owner.LocalScale = Vector3.Zero;
        return rectTransform.Owner.TweenScale(visible ? 1 : 0, time);
    }

    /// <summary>For a control that rests against the top edge at an anchored y of 0; it hides its own height above.</summary>
    public static Tween CreateTopSlideAnimation(Control rectTransform, float time, bool visible) =>
        rectTransform.TweenAnchoredY(visible ? 0 : rectTransform.Rect.Height, time);

    /// <summary>For a control that rests against the right edge at an anchored x of 0; it hides its own width beyond.</summary>
    public static Tween CreateRightSlideAnimation(Control rectTransform, float time, bool visible) =>
        rectTransform.TweenAnchoredX(visible ? 0 : rectTransform.Rect.Width, time);

    public static Sequence CreateAppearSequence(Control rectTransform, float time) => FadeAndScale(rectTransform, time, visible: true);

    public static Sequence CreateDisappearSequence(Control rectTransform, float time) => FadeAndScale(rectTransform, time, visible: false);

    private static Sequence FadeAndScale(Control rectTransform, float time, bool visible) => Tween.Sequence()
        .Then(CreateGroupAlphaAnimation(rectTransform.Owner, time, visible))
        .With(CreateScaleAnimation(rectTransform, time, visible));
}
