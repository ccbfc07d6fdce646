/*
 * Builds a gun in front of the preview camera and keeps it turning, with a pause while the player
 * drags it. StartGunAnimation clears the previous gun, nests the holders and starts the intro
 * together with the endless turn. Pointer down stops the motion, dragging goes through DragTurn,
 * and pointer up waits, sets the gun upright and starts the endless turn again. Touches are
 * ignored until the first intro has ended. The tween fields decide who may turn the holder, so
 * whoever starts a motion must first kill the one before.
 */
namespace Stillshot.Game.Screens;

/// <summary>How one screen's <see cref="GunTurntable"/> stands and moves. Angles are degrees, times seconds.</summary>
/// <param name="HasPulseHolder">The turning holder sits in one more, which its screen may scale.</param>
/// <param name="LongGuns">The variants that sit further back on the table, each with its own place.</param>
public sealed record TurntableStyle(
    float Raise, float ModelScale, float IntroAngle, float IntroDuration, float FullTurnDuration,
    Dictionary<GunVariantKey, Vector3> LongGuns,
    bool HasPulseHolder = false);

/// <summary>A gun that turns in front of the preview camera, shown in a picture that can be dragged.</summary>
public sealed class GunTurntable
{
    public const float Distance = 8.5f;

    private const float EaseInDuration = 1;
    private const float ReturnDelay = 1;
    private const float ReturnDuration = 1;

    private static readonly Vector3 UsualModelPosition = new(0, -0.2f, -0.5f);
    private static readonly Quaternion IntroRotation = Rotations.Euler(0, -45, 0) * Rotations.Euler(-10, 0, 0);

    private readonly Image _gunRawImage;
    private readonly TurntableStyle _style;
    /// <summary>
    /// Carries the growth, the endless turn and the drags; null while no gun is shown.
    /// </summary>
    private SceneObject? _gunTransformParent2;
    private DragTurn? _dragTurn;
    /// <summary>
    /// Holds either the endless turn or the latest drag, so killing it stops whichever of them is
    /// moving the holder.
    /// </summary>
    private Tween? _rotationSeq;
    private Tween? _pointerUpSeq;
    private Tween? _rotationStartScaleTween;
    private bool _isCanTouch;
    private bool _isTouch;

    public GunTurntable(Image gunRawImage, PointerTrigger eventTrigger, TurntableStyle style)
    {
        (_gunRawImage, _style) = (gunRawImage, style);
        eventTrigger.Down += OnPointerDown;
        eventTrigger.Dragged += OnPointerDrag;
        eventTrigger.Up += OnPointerUp;
    }

    /// <summary>The holder that nothing here scales or turns; none while no gun is shown, or if the style has none.</summary>
    public SceneObject? _gunTransformParent3 { get; private set; }

    /// <summary>
    /// The outermost holder: the one that is placed, added to the scene and destroyed, with the
    /// others inside it.
    /// </summary>
    private SceneObject? Root => _gunTransformParent3 ?? _gunTransformParent2;

    public void StartGunAnimation(GunVariantKey gunVariantKey)
    {
        // Also makes it possible to call this again for another gun while one is still shown.
        Clear();
        var preview = CameraUI.Instance!;
        (_gunRawImage.Texture, _gunRawImage.Color) = (preview.Texture, Color.White);

        _gunTransformParent3 = _style.HasPulseHolder ? new("tryGunObjectParent3") { Layer = Layer.UI } : null;
        var turning = _gunTransformParent2 = new("tryGunObjectParent2") { Layer = Layer.UI };
        _gunTransformParent3?.Adopt(turning);
        Root!.LocalPosition = preview.Camera.Owner.Forward * Distance + Vector3.Up * _style.Raise;
        var intro = turning.Child("tryGunObjectParent");
        // A variant without an entry in LongGuns gets the usual place.
        var model = intro.Child("tryGunObject", _style.LongGuns.GetValueOrDefault(gunVariantKey, UsualModelPosition));
        var variant = GunVariantManager.Instance.ResolveGunVariant(gunVariantKey);
        model.Add(new MeshRenderer(variant.GunMesh, variant.Materials[0]));
        (turning.LocalScale, intro.LocalRotation, model.LocalScale) = (Vector3.Zero, IntroRotation, new(_style.ModelScale));
        Scene.Add(Root);
        _dragTurn = new(turning, tilts: true);

        turning.TweenScale(1, _style.IntroDuration).Eased(Ease.OutQuart);
        // The intro turns an inner holder, so its angle adds to the endless turn of the outer one
        // instead of competing with it.
        intro.TweenTurnBy(new(0, _style.IntroAngle, 0), _style.IntroDuration).Eased(Ease.OutQuart).OnComplete(() => _isCanTouch = true);
        StartRotation360();
    }

    public void Clear()
    {
        // The tweens go first, because they drive objects that the next line destroys.
        StopTurning();
        Root?.Destroy();
        (_gunTransformParent3, _gunTransformParent2, _dragTurn) = (null, null, null);
    }

    private void StartRotation360()
    {
        var turn = _gunTransformParent2!.TweenTurnBy(new(0, -360, 0), _style.FullTurnDuration).Eased(Ease.Linear).Looped(accumulate: true);
        _rotationSeq = turn;
        // During the first intro the turn runs at full speed from the start. Later it begins at
        // speed 0 and reaches 1 within a second, so a gun that was at rest does not jerk.
        if (!_isCanTouch)
            return;
        turn.Speed = 0;
        _rotationStartScaleTween = Tween.Progress(EaseInDuration, speed => turn.Speed = speed).Eased(Ease.InOutQuad);
    }

    /// <summary>
    /// The pointer-up tween is among them because it would otherwise set the gun upright and
    /// restart the endless turn under the player's finger.
    /// </summary>
    private void StopTurning()
    {
        _pointerUpSeq?.Kill();
        _rotationSeq?.Kill();
        _rotationStartScaleTween?.Kill();
    }

    private void OnPointerDown(PointerEventData _)
    {
        if (!_isCanTouch)
            return;
        _isTouch = true;
        StopTurning();
        // Takes the present rotation as the start of the drag, so the gun does not jump to an
        // older target.
        _dragTurn?.Grab();
    }

    private void OnPointerDrag(PointerEventData data)
    {
        if (!_isTouch)
            return;
        _rotationSeq?.Kill();
        // DragTurn adds each movement to its target, so cutting the previous follow short loses
        // none of the turn.
        _rotationSeq = _dragTurn?.Drag(data);
    }

    private void OnPointerUp(PointerEventData _)
    {
        // The second test covers a gun that was cleared between press and release.
        if (!_isTouch || _gunTransformParent2 is not { } turning)
            return;
        _pointerUpSeq?.Kill();
        // Keeps the heading and drops the tilt: a drag that ends at pitch 20 and yaw 130 settles
        // at pitch 0 and yaw 130.
        var upright = Rotations.Euler(0, _dragTurn!.TargetRotation.EulerAngles.Y, 0);
        // The last drag may go on easing out during the delay; it is killed before the upright
        // turn starts, so that two tweens never pull at one rotation.
        _pointerUpSeq = Tween.After(ReturnDelay, () => _rotationSeq?.Kill())
            .Then(turning.TweenRotation(upright, ReturnDuration).Eased(Ease.InOutQuad))
            .OnComplete(StartRotation360).BoundTo(turning);
    }
}
