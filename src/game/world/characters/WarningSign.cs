namespace Stillshot.Game.World;

/// <summary>The sign that pops up over an opponent who is about to shoot.</summary>
internal sealed class WarningSign(SceneObject sign)
{
    private const float ShownScale = 0.42f;
    private const float Duration = 0.25f;

    private Tween? _scaling;

    public SceneObject Sign { get; } = sign;

    public void HideAtOnce() => Sign.LocalScale = Vector3.Zero;

    public void Show() => ScaleTo(ShownScale, Ease.OutBounce);

    public void Hide() => ScaleTo(0, Ease.OutQuad);

    private void ScaleTo(float scale, Ease ease)
    {
        _scaling?.Kill();
        _scaling = Sign.TweenScale(scale, Duration).Eased(ease).OnRealTime();
    }
}
