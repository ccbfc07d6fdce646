/*
 * Counts a label and a picture's fill from one fraction of a prize to another. Show builds the
 * whole sequence; its counting tween feeds values to Count, which decides which of them are drawn.
 * If the target is 100 percent, ShowPrize is added at the end and swaps in the finished weapon.
 */
namespace Stillshot.Game.Screens;

/// <summary>Counts a percentage towards a weapon prize, and shows the weapon when it reaches 100.</summary>
public sealed class PrizeProgressWidget : BaseMonoController
{
    private const int Complete = 100;
    private const float StepDuration = 0.1f;
    private const float LongPulse = 0.9f;

    private int _shownPercent;
    /// <summary>
    /// Negative infinity lets the first counted value pass the interval test in Count.
    /// </summary>
    private float _shownAt = float.NegativeInfinity;

    public required ControlGroup _canvasGroup { private get; init; }
    public required Label _newWeaponText { private get; init; }
    public required SceneObject _prizeRoot { private get; init; }
    public required Label _prizeProgressText { private get; init; }
    public required Image _prizeBackImage { private get; init; }
    public required Image _prizeImage { private get; init; }
    public required Sprite[] _prizeCompleteSprites { private get; init; }

    /// <summary>Each prize's backing and unfinished picture, for whoever sets the two images.</summary>
    public Sprite[] _prizeBackSprites { get; init; } = [];

    /// <inheritdoc cref="_prizeBackSprites"/>
    public Sprite[] _prizeSprites { get; init; } = [];

    public int _curSpriteInd { private get; init; }
    public bool _isEnable { private get; init; }
    public float _progressFirst { private get; init; }
    public float _progressSecond { private get; init; }

    public void Show()
    {
        if (!_isEnable)
            return;
        // Fractions become whole percents, so 0.254 counts as 25, and completion is judged on the
        // rounded number.
        var (first, second) = (Scalar.RoundToInt(_progressFirst * Complete), Scalar.RoundToInt(_progressSecond * Complete));
        // Hidden from the start when this run will complete the prize, since ShowPrize later makes
        // it pop in.
        _newWeaponText.SetActive(second != Complete);
        _prizeProgressText.Text = $"{_shownPercent = first}%";
        _prizeImage.TweenFill(_progressFirst, StepDuration);

        // A tenth of a second a point, held between 1 and 1.5 s: 5 points take 1 s, 12 take 1.2 s
        // and 40 take 1.5 s.
        var countDuration = Math.Clamp((second - first) * 0.1f, 1, 1.5f);
        var show = Tween.After(0.6f, () => (_canvasGroup.Alpha, Owner.LocalScale) = (1, new(0.6f))).BoundTo(Owner)
            .Then(Owner.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Wait(StepDuration)
            .Then(Tween.Between(first, second, countDuration, value => Count(Scalar.RoundToInt(value), second)).Eased(Ease.Linear));
        // Added after the count, so the picture is not swapped before the label has reached 100.
        if (second == Complete)
            show.Then(ShowPrize);
    }

    private void Count(int percent, int last)
    {
        // Drops repeats, and values that come within 0.1 s of the last one drawn. The final value
        // is exempt from the interval, so the label always ends exactly on it. If both ends are
        // equal, nothing is drawn and there is no haptic.
        if (percent == _shownPercent || percent != last && Clock.Time - _shownAt <= StepDuration)
            return;
        (_shownPercent, _shownAt, _prizeProgressText.Text) = (percent, Clock.Time, $"{percent}%");
        _prizeImage.TweenFill((float)percent / Complete, StepDuration);
        if (percent == last)
            VibrationManager.Haptic(HapticType.Success);
        // A pulse lasts longer than the gap between two steps, so the scale is put back to 1
        // before the next begins.
        _prizeRoot.LocalScale = Vector3.One;
        Tween.Sequence()
            .Then(_prizeRoot.TweenScale(percent == last ? 1.1f : 1.05f, StepDuration))
            .Then(_prizeRoot.TweenScale(1, percent == last ? LongPulse : 0.5f).Eased(Ease.OutElastic));
    }

    private void ShowPrize()
    {
        _prizeProgressText.TweenScale(0, StepDuration).Eased(Ease.InBack);
        _newWeaponText.SetActive(true);
        _newWeaponText.SetScale(0);
        Tween.After(StepDuration, () =>
        {
            // Runs once the percentage has shrunk away. The index must lie within
            // _prizeCompleteSprites.
            _prizeImage.Sprite = _prizeCompleteSprites[_curSpriteInd];
            _prizeImage.UseSpriteSize();
            _prizeBackImage.SetAlpha(0);
            _newWeaponText.SetScale(0.8f);
        }).Then(_newWeaponText.TweenScale(1, LongPulse).Eased(Ease.OutElastic)).BoundTo(Owner);
    }
}
