/*
 * Keeps the rope transparent from creation until Show fades it in while it falls into place.
 */
namespace Stillshot.Game.World;

/// <summary>The rope that drops in for an enemy to slide down.</summary>
public sealed class DropRopeController(SceneObject ropeObject, Renderer ropeRenderer) : Component
{
    private const float DropHeight = 3;
    private const float DropDuration = 0.5f;
    private const float FadeDuration = 0.25f;

    private readonly SceneObject _ropeObject = ropeObject;
    private readonly Renderer _ropeRenderer = ropeRenderer;
    private bool shown;

    public void Show()
    {
        // A second call during the drop would take a half-way position for the resting one.
        if (shown)
            return;
        shown = true;
        // The rope is placed where it should end, so the drop starts 3 above that and eases back
        // to it.
        var hanging = _ropeObject.Position;
        _ropeObject.Position = hanging + Vector3.Up * DropHeight;
        _ropeObject.TweenPosition(hanging, DropDuration).Eased(Ease.OutBack);
        Tween.Progress(FadeDuration, SetAlpha).BoundTo(Owner);
    }

    protected override void OnCreate() => SetAlpha(0);

    private void SetAlpha(float alpha) => _ropeRenderer.Material.SetFloat(Material.Alpha, alpha);
}
