/*
 * Fades and scales a coin offer in and out, and lets it take taps only while it is on offer.
 * HideAtOnce sets the hidden state directly, while ShowAfter and SetShown animate through Play.
 * Play and HideAtOnce both stop the tween before them, so that two never drive the same alpha and
 * scale.
 */
namespace Stillshot.Game.Screens;

/// <summary>The button that offers the missing coins for an advert.</summary>
public sealed record MoneyOffer(ControlGroup Group, RewardedVideoButton Button, Label Text)
{
    private const float HiddenScale = 0.5f;

    private Tween? _getMoneyOfferSeq;

    /// <summary>The last amount stays on the button while it fades away.</summary>
    public void SetAmount(int amount)
    {
        if (amount > 0)
            Text.Text = $"+{amount}";
    }

    public void HideAtOnce()
    {
        _getMoneyOfferSeq?.Kill();
        SetUsable(false);
        Group.Alpha = 0;
        Group.SetScale(HiddenScale);
    }

    /// <summary>
    /// The callback sits between the wait and the pop, so the button takes taps from the moment it
    /// starts to appear, not during the delay.
    /// </summary>
    public void ShowAfter(float seconds) => Play(Tween.After(seconds, () => SetUsable(true)), alpha: 1, scale: 1, Ease.OutBack);

    public void SetShown(bool shown)
    {
        SetUsable(shown);
        Play(Tween.Sequence(), shown ? 1 : 0, shown ? 1 : HiddenScale, shown ? Ease.OutBack : Ease.OutQuad);
    }

    private void Play(Sequence sequence, float alpha, float scale, Ease ease)
    {
        _getMoneyOfferSeq?.Kill();
        _getMoneyOfferSeq = sequence
            .Then(Group.TweenAlpha(alpha, ShopGestures.PopDuration).Eased(ease))
            .With(Group.TweenScale(scale, ShopGestures.PopDuration).Eased(ease));
    }

    private void SetUsable(bool usable) => Group.Interactable = Group.BlocksPointer = usable;
}
