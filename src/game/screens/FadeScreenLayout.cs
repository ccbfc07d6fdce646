/*
 * Slides a circle in from the left when a ShowFadeScreenMessage arrives, runs the message's
 * callback once it is centred, and slides it off to the right at the next transition out. A static
 * flag links the two halves: OnMessage raises it and OnTransitionOut consumes it. LayoutInit must
 * come first, since both slides use the offset it works out.
 */
namespace Stillshot.Game.Screens;

/// <summary>The circle that covers the screen while the scene reloads, and uncovers the new level.</summary>
public sealed class FadeScreenLayout(Image fadeImage) : BaseLayout, IMessageListener<ShowFadeScreenMessage>
{
    private const float _height = 2456;
    private const float SlideDuration = 0.5f;
    private const float CoveredDuration = 0.3f;

    // Crosses the reload: the old scene's wipe covered the screen, so the new one's must uncover it.
    private static bool _isShowFadeSreen;

    private readonly Image _fadeImage = fadeImage;
    private float _width = _height;
    private float _diameter;
    private float _radius;
    private float _offsetX;

    static FadeScreenLayout() => Statics.OnReset(() => _isShowFadeSreen = false);

    private SceneObject Circle => _fadeImage.Owner;

    public override void LayoutInit()
    {
        base.LayoutInit();
        _width = Camera.Main.Aspect * _height;
        // The screen's diagonal is the smallest diameter that reaches its corners: at an aspect of
        // 0.5 the width is 1228 and the diameter about 2746.
        _diameter = new Vector2(_width, _height).Length();
        _radius = _diameter / 2;
        // With its centre this far out, the circle's near edge still stops half a width beyond the
        // screen's edge.
        _offsetX = _radius + _width;
        _fadeImage.Size = new(_diameter);
        HideSelf();
    }

    public void OnMessage(ShowFadeScreenMessage message)
    {
        _isShowFadeSreen = true;
        ShowSelf();
        Circle.LocalPosition = new(-_offsetX, 0, 0);
        Transition = Circle.TweenLocalPosition(Vector3.Zero, SlideDuration).OnRealTime().OnComplete(message.callback);
    }

    protected override void OnTransitionIn() => layoutGroup.Alpha = 1;

    protected override void OnTransitionOut(Action<bool>? request)
    {
        // With no cover to lift, the circle is parked and the request answered at once.
        if (!_isShowFadeSreen)
        {
            Circle.LocalPosition = new(_offsetX, 0, 0);
            Finish();
            return;
        }
        _isShowFadeSreen = false;
        (layoutGroup.Alpha, Circle.LocalPosition) = (1, Vector3.Zero);
        Transition = Circle.TweenPosition(Circle.Position with { X = _offsetX }, SlideDuration).Delayed(CoveredDuration).OnRealTime()
            .OnComplete(Finish);

        void Finish()
        {
            layoutGroup.Alpha = 0;
            request?.Invoke(true);
        }
    }
}
