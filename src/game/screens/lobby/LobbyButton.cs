namespace Stillshot.Game.Screens;

/// <summary>A tab of the lobby's row. Without a lock policy it shows a lock and never acts.</summary>
public sealed class LobbyButton : Component, IPointerListener
{
    private const float RevealDrop = 300;
    private const float RevealDuration = 0.5f;
    private const float RevealStagger = 0.07f;
    private const float PressDuration = 0.2f;
    private const float PressLift = 50;
    private const float PressedScale = 1.2f;

    private Vector3 _buttonBasePos;
    private Vector3 _imageBasePos;
    private Vector3 _textBasePos;
    private LockedType _lockedType = LockedType.Always;
    private Sequence? _unlockedAtLevelTextSeq;

    /// <summary>The whole tab, which dips while it is pressed.</summary>
    public required Control _rectTransform { private get; init; }

    public required Button _button { private get; init; }
    public required Image _lockImage { private get; init; }
    public required Image _image { private get; init; }
    public required Label _text { private get; init; }
    public required Label _unlockedAtLevelText { private get; init; }
    public required Sprite _pointerUpSprite { private get; init; }
    public required Sprite _pointerDownSprite { private get; init; }
    public required Sprite _lockedSprite { private get; init; }
    public required Sprite _unlockedSprite { private get; init; }
    public required Image[] _buttonImages { private get; init; }
    public LobbyButtonBlocker? _lobbyButtonBlocker { private get; init; }

    private SceneObject Picture => (_lobbyButtonBlocker is null ? _lockImage : _image).Owner;

    public void SetListener(Action action) => _button.SetListener(() =>
    {
        if (_lockedType != LockedType.Open)
            return;
        SoundModule.Instance?.PlayButtonClick();
        action();
    });

    public void Show()
    {
        _unlockedAtLevelText.SetAlpha(0);
        _lockImage.SetActive(_lobbyButtonBlocker is null);
        _image.SetActive(_lobbyButtonBlocker is not null);
        if (_lobbyButtonBlocker is not null)
            ShowLock(_lockedType = _lobbyButtonBlocker.GetLockedType(out var levelNum), levelNum);

        (_buttonBasePos, _imageBasePos, _textBasePos) =
            (_rectTransform.Owner.LocalPosition, Picture.LocalPosition, _text.Owner.LocalPosition);
        Rise(Picture, RevealStagger);
        Rise(_text.Owner, 2 * RevealStagger);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (_lockedType == LockedType.Soon)
            FlashUnlockLevel();
        else if (_lockedType == LockedType.Open && _button.Interactable)
            Pose(_pointerDownSprite, PressLift, PressedScale);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (_lockedType != LockedType.Always && _button.Interactable)
            Pose(_pointerUpSprite, lift: 0, scale: 1);
    }

    private static void Rise(SceneObject part, float delay)
    {
        part.TweenLocalPosition(part.LocalPosition, RevealDuration).Eased(Ease.OutBack).Delayed(delay);
        part.LocalPosition += Vector3.Down * RevealDrop;
    }

    private static void Move(SceneObject part, Vector3 place, float scale)
    {
        Tween.KillOn(part);
        part.TweenLocalPosition(place, PressDuration).Eased(Ease.OutBack);
        part.TweenScale(scale, PressDuration).Eased(Ease.OutBack);
    }

    private void ShowLock(LockedType lockedType, int levelNum)
    {
        if (lockedType == LockedType.Always)
        {
            (_text.Text, _image.Sprite) = ("coming soon", _unlockedSprite);
        }
        else if (lockedType == LockedType.Soon)
        {
            _unlockedAtLevelText.SetScale(0.5f);
            (_unlockedAtLevelText.Text, _image.Sprite) = ($"Unlock at\nLevel {levelNum + 1}", _lockedSprite);
        }
    }

    private void FlashUnlockLevel()
    {
        _unlockedAtLevelTextSeq?.Kill();
        _unlockedAtLevelTextSeq = Tween.Sequence().OnRealTime()
            .Then(_unlockedAtLevelText.TweenAlpha(1, 0.5f).Eased(Ease.OutBack))
            .With(_unlockedAtLevelText.TweenScale(1, 0.5f).Eased(Ease.OutBack))
            .Wait(0.25f)
            .Then(_unlockedAtLevelText.TweenAlpha(0, 0.25f).Eased(Ease.InQuad))
            .With(_unlockedAtLevelText.TweenScale(0.5f, 0.25f).Eased(Ease.InQuad));
    }

    private void Pose(Sprite sprite, float lift, float scale)
    {
        foreach (var image in _buttonImages)
            image.Sprite = sprite;
        Move(Picture, _imageBasePos + Vector3.Up * 2 * lift, scale);
        Move(_text.Owner, _textBasePos + Vector3.Up * lift, scale);
        Move(_rectTransform.Owner, _buttonBasePos + Vector3.Down * lift, 1);
    }
}
