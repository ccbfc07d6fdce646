/*
 * Shows the offered outfit as a model that grows and turns into view, and then lets the player
 * turn it by dragging. PresentModel builds the model and its intro, whose completion opens touch;
 * OnPointerDown then grabs the model and OnPointerDrag turns it. _rotationSeq holds whichever
 * motion was started last, so each new motion can stop the one before.
 */
namespace Stillshot.Game.Screens;

public sealed partial class NewOutfitLayout
{
    private const float _angleY = -210;
    private const float PreviewFieldOfView = 60;
    private const float IntroDelay = 1;
    private const float IntroDuration = 2;
    private const float VoiceDelay = 0.2f;

    private static readonly Vector3 ModelPosition = new(0, -0.4f, 2.25f);

    private SceneObject? _playerOutfit;
    private DragTurn? _dragTurn;
    private Sequence? _rotationSeq;
    private bool _isCanTouch;
    private bool _isTouch;

    public required Image _outfitRawImage { private get; init; }
    public required Template<CharacterSkins> _characterSkinsPrefab { private get; init; }
    public required PointerTrigger _eventTrigger { private get; init; }

    public void OnPointerDown(PointerEventData _)
    {
        // A press during the intro is ignored, so it cannot kill the sequence that is still
        // scaling the model up from zero.
        if (!_isCanTouch)
            return;
        _isTouch = true;
        _rotationSeq?.Kill();
        _dragTurn?.Grab();
    }

    public void OnPointerDrag(PointerEventData data)
    {
        // A drag counts only after an accepted press, so one that began during the intro does
        // nothing.
        if (!_isTouch)
            return;
        _rotationSeq?.Kill();
        _rotationSeq = _dragTurn?.Drag(data);
    }

    private void PresentModel(OutfitData outfit)
    {
        // Without a preview camera the image is left alone, but the model and its intro are still
        // made.
        if (CameraUI.Instance is { } preview)
        {
            preview.Camera.FieldOfView = PreviewFieldOfView;
            (_outfitRawImage.Texture, _outfitRawImage.Color) = (preview.Texture, Color.White);
        }

        var skins = _characterSkinsPrefab.Instantiate();
        skins.InitSkinUI(outfit.Id);
        var model = _playerOutfit = skins.Owner;
        model.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Destroy());
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (ModelPosition, Quaternion.Identity, Vector3.Zero);
        _dragTurn = new(model, tilts: false);

        // Turn and growth run together for 2 seconds after a 1-second delay, so touch opens about
        // 3 seconds after this call.
        _rotationSeq = Tween.Sequence()
            .Then(model.TweenTurnBy(new(0, _angleY, 0), IntroDuration))
            .With(model.TweenScale(1, IntroDuration))
            .At(VoiceDelay, () => SoundModule.Instance?.PlayDamnSonWheredYouFundThis(1))
            .Delayed(IntroDelay).Eased(Ease.OutQuad)
            .OnComplete(() => _isCanTouch = true).BoundTo(model);
    }
}
