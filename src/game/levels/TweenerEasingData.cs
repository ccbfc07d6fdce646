namespace Stillshot.Game.Levels;

/// <summary>An authored choice between a named ease and a curve.</summary>
public sealed class TweenerEasingData
{
    public bool enabledAnimationCurve;
    public Curve animationCurve = Curve.Linear((0, 0), (1, 1));
    public Ease ease = Ease.OutQuad;

    public Tween DoEase(Tween tween) => enabledAnimationCurve ? tween.Eased(animationCurve) : tween.Eased(ease);
}
