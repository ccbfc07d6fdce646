namespace Stillshot.Game.Screens;

/// <summary>The lobby's road of level markers, from the start of the current environment to the start of the next.</summary>
public sealed class LevelsProgressWidget : BaseMonoController, IMessageListener<StageProgressMessage>
{
    private const int MostMarkers = 15;
    private const int MostBehind = 6;
    private const float EndsWidth = 410;
    private const float OpeningWidth = 800;
    private const float ClosedWidth = 200;
    private const float CloseDelay = 1.2f;
    private const float _closeDuration = 0.4f;

    private readonly List<LevelWidget> _levelWidgets = [];
    private Sequence? _animationSeq;
    private LevelWidgetSettings? _fromSetting;
    private LevelWidgetSettings? _toSetting;

    public required ControlGroup _canvasGroup { private get; init; }
    public required Control _rectTransform { private get; init; }
    public required Image _fromImage { private get; init; }
    public required Image _toImage { private get; init; }
    public required LayoutGroup _levelWidgetsGroup { private get; init; }
    public required Template<LevelWidget> _levelWidgetPrefab { private get; init; }

    /// <summary>The road is scaled down until its own two points are no further apart than the two border points.</summary>
    public required Control _leftBorderPoint { private get; init; }

    public required Control _rightBorderPoint { private get; init; }
    public required Control _leftWidgetPoint { private get; init; }
    public required Control _rightWidgetPoint { private get; init; }

    /// <summary>By <see cref="LevelSettingsType"/>.</summary>
    public required Template<LevelWidgetSettings>[] _levelWidgetSettings { private get; init; }

    public required Curve _animationCurve { private get; init; }
    public required Curve _closeScaleWidgetAnimationCurve { private get; init; }
    public required Curve _closeFadeWidgetAnimationCurve { private get; init; }

    /// <summary>
    /// The level numbers to show, the end excluded, of an environment that runs from <paramref name="start"/> to before
    /// <paramref name="next"/>.
    /// </summary>
    public static (int Start, int End) Window(int start, int next, int level)
    {
        if (next - start <= MostMarkers)
            return (start, next);
        const int mostAhead = MostMarkers - MostBehind;
        var end = Math.Min(next, next - level <= mostAhead ? next : level - start >= MostBehind ? level + mostAhead : start + MostMarkers);
        return (Math.Max(Math.Min(end - MostMarkers, level - MostBehind), start), end);
    }

    public override void ControllerInit()
    {
        base.ControllerInit();
        Messenger.Subscribe(this);
        var levels = ScreenFacts.Data.Levels;
        var (current, next) = LevelSettingsUtil.GetCurrentAndNextSettings(levels);
        (_fromSetting, _toSetting) = (ArtOf(current).Instantiate(_fromImage.Owner), ArtOf(next).Instantiate(_toImage.Owner));
        _fromSetting.InitAsFirstSetting();
        _toSetting.InitAsSecondSetting();

        var (start, end) = Window(current.levelNum, next.levelNum, levels.CurrentLevel + 1);
        for (var number = start; number < end; number++)
        {
            _levelWidgets.Add(_levelWidgetPrefab.Instantiate(_levelWidgetsGroup.Owner));
            _levelWidgets[^1].Init(TypeOf(number), start, end, number, levels.CurrentLevel + 1);
        }
        Open(_levelWidgets.Sum(marker => marker.Width + _levelWidgetsGroup.Spacing) + EndsWidth);
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        Messenger.Unsubscribe(this);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (!message.IsStartSignal)
            return;
        Tween.After(ScreenFacts.IsBossLevel ? 0 : CloseDelay, () => _animationSeq?.Kill()).OnRealTime()
            .Then(_rectTransform.TweenSize(Sized(ClosedWidth), _closeDuration).Eased(_closeScaleWidgetAnimationCurve))
            .With(_canvasGroup.TweenAlpha(0, _closeDuration).Eased(_closeFadeWidgetAnimationCurve));
    }

    private static LevelWidgetType TypeOf(int levelNumber) =>
        ScreenFacts.Data.Levels.IsBossLevel(levelNumber - 1) ? LevelWidgetType.Boss
        : ScreenFacts.Data.GunShop.ShouldShowPeriodicGunShop(levelNumber) ? LevelWidgetType.Guns
        : ScreenFacts.Data.GiftShop.ShouldShowPeriodicGiftShop(levelNumber) ? LevelWidgetType.Gift
        : LevelWidgetType.None;

    private static float Span(Control left, Control right) => right.Owner.LocalPosition.X - left.Owner.LocalPosition.X;

    private Template<LevelWidgetSettings> ArtOf(LevelSettingsData setting) =>
        _levelWidgetSettings[Math.Clamp((int)setting.levelSettingsType, 0, _levelWidgetSettings.Length - 1)];

    private Vector2 Sized(float width) => _rectTransform.Size with { X = width };

    private void Open(float width)
    {
        (_canvasGroup.Alpha, _rectTransform.Size) = (0, Sized(width));
        _rectTransform.Owner.LocalScale *= MathF.Min(1,
            Span(_leftBorderPoint, _rightBorderPoint) / Span(_leftWidgetPoint, _rightWidgetPoint));
        _rectTransform.Size = Sized(MathF.Max(0, width - OpeningWidth));
        _animationSeq = Tween.Sequence().OnRealTime().Wait(1)
            .Then(_rectTransform.TweenSize(Sized(width), 0.4f).Eased(_animationCurve))
            .With(_canvasGroup.TweenAlpha(1, 0.2f))
            .At(1.2f, () => _levelWidgets.ForEach(marker => marker.Show(_toImage)));
    }
}
