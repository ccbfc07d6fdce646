namespace Stillshot.Game.Screens;

/// <summary>Tweens that bring a picture in or take it away.</summary>
public static class AnimationBuilder
{
    public static Tween CreateAlphaAnimation(SceneObject target, float time, bool visible) =>
        target.Require<Image>().TweenAlpha(visible ? 1 : 0, time);

    public static Tween CreateScaleAnimation(Control rectTransform, float time, bool visible)
    {
        if (visible)
            rectTransform.Owner.LocalScale = Vector3.Zero;
        return rectTransform.Owner.TweenScale(visible ? 1 : 0, time);
    }
}
