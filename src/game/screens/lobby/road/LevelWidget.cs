namespace Stillshot.Game.Screens;

public enum LevelWidgetType { None, Guns, Gift, Boss }

/// <summary>One level's marker on the road.</summary>
public sealed class LevelWidget : Component
{
    private const float SmallWidth = 35;
    private const float LargeWidth = 70;
    private const float RevealDuration = 0.5f;
    private const float PulseScale = 1.3f;
    private const float PulseInterval = 3;
    private const float BubbleDrop = 200;
    private const float PinRise = 30;

    private LevelWidgetType _levelWidgetType;

    // -1 for a level that is done, 0 for the current one, 1 for one ahead.
    private int _positionInd;

    // From 0 to 1 along the road.
    private float _position;
    private bool _isCurrent;
    private bool _isFill;
    private bool _isEvent;
    private bool _isLast;
    private Image? _contentImage;
    private ControlGroup? _bubbleGroup;

    public required Control _rectTransform { private get; init; }
    public required Image _emptyImage { private get; init; }
    public required Image _fillImage { private get; init; }
    public required Image _eventImage { private get; init; }
    public required Image _currentImage { private get; init; }
    public required Image _gunImage { private get; init; }
    public required Image _giftImage { private get; init; }
    public required Image _bossImage { private get; init; }
    public required ControlGroup _currentPinGroup { private get; init; }
    public required ControlGroup _giftBubbleGroup { private get; init; }
    public required ControlGroup _newBubbleGroup { private get; init; }
    public required Curve _animationCurve { private get; init; }
    public required Curve _scaleAnimationCurve { private get; init; }
    public required Curve _secondSettingScaleAnimationCurve { private get; init; }

    public float Width { get; private set; }

    /// <summary>For level number <paramref name="ind"/> on a road from <paramref name="prev"/> to before <paramref name="next"/>.</summary>
    public void Init(LevelWidgetType levelWidgetType, int prev, int next, int ind, int curLevel)
    {
        (_isLast, _position) = (next == ind + 1, Scalar.InverseLerp(prev, next, ind));
        (_levelWidgetType, _positionInd) = (levelWidgetType, Math.Sign(ind - curLevel));
        (_isCurrent, _isFill) = (_positionInd == 0, _positionInd <= 0);
        _isEvent = _positionInd > 0 && _levelWidgetType is LevelWidgetType.Guns or LevelWidgetType.Gift;
        Width = !_isCurrent && _levelWidgetType == LevelWidgetType.None ? SmallWidth : LargeWidth;
        _rectTransform.Size = new(Width);

        foreach (var image in (Image[])[_fillImage, _eventImage, _currentImage])
            image.SetActive(false);
        _currentImage.SetAlpha(0);
        (_contentImage, var bubble) = _levelWidgetType switch
        {
            LevelWidgetType.Guns => (_gunImage, _newBubbleGroup),
            LevelWidgetType.Gift => (_giftImage, _giftBubbleGroup),
            LevelWidgetType.Boss => (_bossImage, null),
            _ => ((Image?)null, (ControlGroup?)null),
        };
        // The pin of the current level leaves no room for a bubble on the next one.
        _bubbleGroup = _isCurrent ? _currentPinGroup : ind > curLevel + 1 ? bubble : null;
    }

    public void Show(Image toImage) => Tween.After(MathF.Sqrt(_position) * RevealDuration, () =>
    {
        StartPulseLoop(toImage);
        if (_isFill)
            Reveal(_fillImage);
        else
            Pulse(0.15f, _emptyImage, _eventImage, _contentImage);
        if (_isEvent)
            Reveal(_eventImage);
        if (_contentImage is not null)
            Reveal(_contentImage);
        if (_bubbleGroup is not null)
            DropBubble(_bubbleGroup);
    }).OnRealTime().BoundTo(Owner);

    private static Sequence Pulse(float halfDuration, params Image?[] images)
    {
        var pulse = Tween.Sequence().OnRealTime();
        foreach (var image in images.OfType<Image>())
        {
            pulse.At(0, image.TweenScale(PulseScale, halfDuration).Eased(Ease.InOutQuad))
                .At(halfDuration, image.TweenScale(1, halfDuration).Eased(Ease.InOutQuad));
        }
        return pulse;
    }

    private void StartPulseLoop(Image toImage)
    {
        var loop = Tween.Sequence().Wait(PulseInterval).Then(Pulse(0.125f, _fillImage, _emptyImage, _eventImage, _contentImage));
        if (_isLast)
        {
            Bounce(toImage);
            // Started beside the loop, not in it, so that this marker keeps the beat of the others.
            loop.At(PulseInterval, () => Bounce(toImage));
        }
        loop.Looped().OnRealTime().BoundTo(Owner);
    }

    private void Bounce(Image art)
    {
        var curve = _secondSettingScaleAnimationCurve;
        Tween.Between(0, curve.Duration, curve.Duration, time => art.SetScale(curve.Evaluate(time))).Eased(Ease.Linear).OnRealTime()
            .BoundTo(Owner);
    }

    private void Reveal(Image image)
    {
        image.Color = Color.White.WithAlpha(0);
        image.SetScale(0);
        image.SetActive(true);
        image.TweenAlpha(1, RevealDuration).Eased(_animationCurve).OnRealTime();
        Tween.Progress(RevealDuration, image.SetScale).Eased(_scaleAnimationCurve).OnRealTime().BoundTo(Owner);
    }

    private void DropBubble(ControlGroup group)
    {
        var bubble = group.Owner.Require<Control>();
        var rest = bubble.AnchoredY;
        (group.Alpha, bubble.AnchoredY) = (0, rest + BubbleDrop);
        bubble.SetActive(true);
        group.TweenAlpha(1, RevealDuration).OnRealTime();
        var drop = bubble.TweenAnchoredY(rest, RevealDuration).Eased(_animationCurve).OnRealTime();
        if (_isCurrent)
            drop.OnComplete(() => StartPinLoop(bubble, rest));
    }

    private void StartPinLoop(Control pin, float rest)
    {
        const float duration = 0.5f;
        _currentImage.SetActive(true);
        _currentImage.Alpha *= 0.1f;
        Tween.Sequence()
            .Then(pin.TweenAnchoredY(rest + PinRise, duration))
            .With(_currentImage.TweenAlpha(0.5f, duration))
            .With(_currentImage.TweenScale(PulseScale, duration))
            .Wait(duration)
            .Then(pin.TweenAnchoredY(rest, duration).Eased(Ease.InQuad))
            .With(_currentImage.TweenAlpha(0.1f, duration).Eased(Ease.InQuad))
            .With(_currentImage.TweenScale(1, duration).Eased(Ease.InQuad))
            .Looped().OnRealTime().BoundTo(Owner);
    }
}
