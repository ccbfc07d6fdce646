/*
 * A hit turns the collider off, swaps the material, activates each linked arrow and plays a press
 * animation, all of it only when the inherited DieOnce lets the call through.
 */
namespace Stillshot.Game.World;

/// <summary>A button that, once shot, fires its arrow traps.</summary>
public sealed class ButtonKiller(Collider collider, Renderer buttonRenderer, Material buttonActivatedMaterial, ArrowKiller[] arrowKillers,
    SceneObject aimTarget) : HittableProp
{
    private const float PressedScale = 0.8f;
    private const float PressDuration = 0.01f;
    private const float SpringBackDuration = 0.2f;

    private readonly Collider _collider = collider;
    private readonly SceneObject _buttonTransform = buttonRenderer.Owner;
    private readonly Renderer _buttonRenderer = buttonRenderer;
    private readonly Material _buttonActivatedMaterial = buttonActivatedMaterial;
    private readonly ArrowKiller[] _arrowKillers = arrowKillers;
    private readonly SceneObject _aimTarget = aimTarget;

    public IReadOnlyList<ArrowKiller> Arrows => _arrowKillers;
    public override SceneObject AimTarget => _aimTarget;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!DieOnce())
            return;
        _collider.Enabled = false;
        Bang.Sound();
        // Points this renderer at another material; the material it had is not edited.
        _buttonRenderer.SharedMaterial = _buttonActivatedMaterial;
        foreach (var arrow in _arrowKillers)
            arrow.Activate();
        // The button shrinks to 0.8 in 0.01 s and springs back over 0.2 s, overshooting on the way
        // because of the elastic ease. The end value is a fixed 1, so the button is expected to
        // rest at that scale.
        Tween.Sequence()
            .Then(_buttonTransform.TweenScale(PressedScale, PressDuration))
            .Then(_buttonTransform.TweenScale(1, SpringBackDuration).Eased(Ease.OutElastic))
            .BoundTo(Owner);
    }
}
