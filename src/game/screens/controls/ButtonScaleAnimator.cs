/*
 * Scales the target down on pointer down and back on pointer up, both through ScaleTo, which keeps
 * the latest tween. The tweens run on real time, so a button still responds while game time is
 * stopped.
 */
namespace Stillshot.Game.Screens;

/// <summary>Shrinks a button, or a part of it, while it is pressed.</summary>
public sealed class ButtonScaleAnimator(SceneObject? target = null) : Component, IPointerListener
{
    private Tween? tweenerCore;

    public float pressDuration { get; init; } = 0.08f;
    public float releaseDuration { get; init; } = 0.15f;
    public Vector3 pressedScale { get; init; } = new(0.9f);
    public Vector3 initialScale { get; init; } = Vector3.One;
    public TweenerEasingData pressEase { get; init; } = new();
    public TweenerEasingData releaseEase { get; init; } = new() { ease = Ease.OutBack };

    public SceneObject Target => target ?? Owner;

    public void OnPointerDown(PointerEventData data) => ScaleTo(pressedScale, pressDuration, pressEase);

    public void OnPointerUp(PointerEventData data) => ScaleTo(initialScale, releaseDuration, releaseEase);

    private void ScaleTo(Vector3 scale, float duration, TweenerEasingData easing)
    {
        // Completing the previous tween leaves a single one driving the scale, and a quick release
        // starts from the full pressed scale.
        tweenerCore?.Complete();
        tweenerCore = easing.DoEase(Target.TweenScale(scale, duration).OnRealTime());
    }
}
