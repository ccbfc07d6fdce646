namespace Stillshot.Game.Screens;

/// <summary>The icon of one round of the clip.</summary>
public sealed class UIBullet(Image bulletTransform) : BaseMonoController
{
    private const float RefillDuration = 0.2f;
    private const float SpendDuration = 0.1f;

    public bool bulletFilled { get; private set; } = true;

    public void RefillBullet() => SetFilled(true, RefillDuration);

    public void DisableBullet() => SetFilled(false, SpendDuration);

    private void SetFilled(bool isFilled, float duration)
    {
        if (bulletFilled == isFilled)
            return;
        bulletFilled = isFilled;
        // Rounds are spent in slow motion, where game time would leave the icon standing for seconds.
        Tween.KillOn(bulletTransform.Owner);
        AnimationBuilder.CreateAlphaAnimation(bulletTransform.Owner, duration, isFilled).OnRealTime();
        AnimationBuilder.CreateScaleAnimation(bulletTransform, duration, isFilled).OnRealTime();
    }
}
