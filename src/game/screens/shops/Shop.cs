/*
 * Waits for OpenShopMessage from creation to destruction, then swings the two doors and lights the
 * glows. Glow is one number that its setter copies to the alpha of each sprite, so a single tween
 * can drive them together. It starts at 0, so the stall is dark until the message comes.
 */
namespace Stillshot.Game.Screens;

/// <summary>The stall at the end of a level. It opens its doors and lights up when a shop screen opens.</summary>
public sealed class Shop(SceneObject doorL, SceneObject doorR, SpriteRenderer[] glows) : Component, IMessageListener<OpenShopMessage>
{
    private const float DoorAngle = 125;
    private const float DoorDuration = 0.5f;
    private const float LightDelay = 0.4f;
    private const float LightDuration = 0.4f;
    private const float PulseDelay = 1;
    private const float PulseDuration = 1;
    private const float DimAlpha = 0.6f;

    private readonly SceneObject _doorL = doorL;
    private readonly SceneObject _doorR = doorR;
    private readonly SpriteRenderer[] _glowsSpriteRenderers = glows;

    private float Glow
    {
        get;
        set
        {
            field = value;
            foreach (var glow in _glowsSpriteRenderers)
                glow.Color = glow.Color.WithAlpha(value);
        }
    }

    public void OnMessage(OpenShopMessage message)
    {
        // This fade ends at 0.4 + 0.4 = 0.8 s and the pulse starts at 1 s, so the two don't write
        // Glow at the same time.
        FadeGlow(1, LightDuration, Ease.OutBounce).Delayed(LightDelay);
        Tween.Sequence().Then(FadeGlow(DimAlpha, PulseDuration, Ease.InOutSine)).Then(FadeGlow(1, PulseDuration, Ease.InOutSine))
            .Looped().Delayed(PulseDelay).BoundTo(Owner);
        // The turns are relative to the authored angles, and the opposite signs make the doors
        // mirror each other.
        _doorL.TweenTurnBy(new(0, DoorAngle, 0), DoorDuration).Eased(Ease.OutSine);
        _doorR.TweenTurnBy(new(0, -DoorAngle, 0), DoorDuration).Eased(Ease.OutSine);
    }

    protected override void OnCreate()
    {
        Messenger.Subscribe(this);
        Glow = 0;
    }

    protected override void OnDestroy() => Messenger.Unsubscribe(this);

    private Tween FadeGlow(float to, float duration, Ease ease) =>
        Tween.To(() => Glow, alpha => Glow = alpha, to, duration).Eased(ease).BoundTo(Owner);
}
