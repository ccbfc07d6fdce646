/*
 * Eases one shared progress value towards the highest target given to SetProgress, and draws it as
 * the slider's position and a logo that grows and fades. OnFrame moves the value in real time. The
 * first LayoutInit draws it and starts hiding the screen, while later ones only switch the object
 * off until a reset clears the statics.
 */
namespace Stillshot.Game.Screens;

/// <summary>
/// The loading screen. Its progress is static, so the start-up scene's copy, which is never registered, and the gameplay scene's
/// show one continuous bar.
/// </summary>
public sealed class LoaderLayout : BaseLayout
{
    private const float HideDelay = 0.2f;
    private const float SmoothTime = 1;
    private const float LoadedLogoAlpha = 0.75f;
    private const float LoadedLogoScale = 1.2f;

    private static float _progress;
    private static float _progressTarget;
    private static float _progressVelocity;
    private static bool _isLayoutInit;

    static LoaderLayout() => Statics.OnReset(() => (_progress, _progressTarget, _progressVelocity, _isLayoutInit) = (0, 0, 0, false));

    public required SceneObject _gameLogoTransform { private get; init; }
    public required Image _gameLogoImage { private get; init; }
    public required Slider _loaderSlider { private get; init; }

    /// <summary>
    /// The target only rises: after 0.6, a call with 0.4 leaves it at 0.6.
    /// </summary>
    public static void SetProgress(float value) => _progressTarget = MathF.Max(_progressTarget, value);

    public override void LayoutInit()
    {
        base.LayoutInit();
        if (_isLayoutInit)
        {
            Owner.SetActive(false);
            return;
        }
        UpdateDisplay();
        HideSelf();
        _isLayoutInit = true;
    }

    protected override void OnTransitionOut(Action<bool>? request) =>
        Transition = Tween.After(HideDelay, () => base.OnTransitionOut(request)).OnRealTime();

    protected override void OnFrame()
    {
        // The bar rushes to its end while the screen fades.
        var target = _progressTarget * Scalar.Lerp(1, 2, 1 - (layoutGroup?.Alpha ?? 1));
        // The velocity is static like the progress, so a new instance continues the motion without
        // a jolt. At a group alpha of 0.25 the target is multiplied by 1.75.
        _progress = Scalar.SmoothDamp(_progress, target, ref _progressVelocity, SmoothTime, Clock.RealDelta);
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        _loaderSlider.Value = _progress;
        _gameLogoImage.SetAlpha(float.Lerp(1, LoadedLogoAlpha, _progress));
        _gameLogoTransform.LocalScale = new(float.Lerp(1, LoadedLogoScale, _progress));
    }
}
