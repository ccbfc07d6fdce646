/*
 * Keeps a column of bullet icons and a number in step with the clip, and slides their holder in
 * and out as time zones start and finish. LayoutInit builds the column from the active gun's
 * capacity and parks the holder off its place. After that, each ClipCapacityMessage rebuilds the
 * column if the capacity has changed, then updates the number and the icons.
 */
namespace Stillshot.Game.Screens;

/// <summary>The rounds left in the clip; it slides in for each time zone.</summary>
public sealed class ClipCapacityLayout : BaseLayout,
    IMessageListener<ClipCapacityMessage>, IMessageListener<StartTimeZoneMessage>, IMessageListener<FinishTimeZoneMessage>,
    IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    public const float BulletPitch = 75.25f;
    private const float ColumnMargin = 150;
    private const float SlideDuration = 0.5f;
    private const float TextScale = 0.8f;
    private const float DippedTextScale = 0.6f;

    private readonly List<UIBullet> bullets = [];
    private float _holderOffsetX;
    private int clipCapacity;
    private int _lastBulletsCount;
    private bool _isShow;
    private Sequence? _textSeq;
    private Tween? _holderSeq;

    public required Control _holder { private get; init; }
    public required Template<UIBullet> uiBulletPrefab { private get; init; }
    public required Control bulletsHolder { private get; init; }
    public required Label bulletsCounterText { private get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        _holderOffsetX = _holder.AnchoredX;
        // Subtracting twice the offset mirrors it: a holder authored at 100 starts at -100, the
        // same hidden position that Slide returns it to.
        _holder.AnchoredX -= 2 * _holderOffsetX;
        clipCapacity = ScreenFacts.Data.PlayerGuns.ActivePlayerGun.GunVariantData.ShotCapacity;
        UpdateClipCapacity();
        UpdateBulletCounterText(clipCapacity, fast: true);
    }

    public void OnMessage(ClipCapacityMessage message)
    {
        // The column must match the capacity before the loop below, which indexes the icons by it.
        if (bullets.Count != message.ClipCapacity)
        {
            clipCapacity = message.ClipCapacity;
            UpdateClipCapacity();
        }
        UpdateBulletCounterText(message.BulletsCount, fast: false);
        // Rounds fill the column from the end of the list: with a capacity of 6 and 4 rounds left,
        // icons 5 to 2 are refilled and 1 and 0 disabled.
        for (var i = 0; i < clipCapacity; i++)
        {
            if (i < message.BulletsCount)
                bullets[clipCapacity - 1 - i].RefillBullet();
            else
                bullets[clipCapacity - 1 - i].DisableBullet();
        }
    }

    public void OnMessage(StartTimeZoneMessage message)
    {
        // With infinite ammo the holder stays out, and the matching finish message then finds
        // nothing to slide.
        if (!Vorna.Config.IsInfiniteAmmo)
            Slide(isShown: true);
    }

    public void OnMessage(FinishTimeZoneMessage message) => Slide(isShown: false);

    public void OnMessage(UpdateShowHideGameplayHUDMessage message) => _holder.SetActive(DebugMenuLayout.IsShowHideGameplayHUD);

    private void UpdateClipCapacity()
    {
        foreach (var bullet in bullets)
            bullet.Owner.Destroy();
        bullets.Clear();
        for (var i = 0; i < clipCapacity; i++)
            bullets.Add(uiBulletPrefab.Instantiate(bulletsHolder.Owner));
        // Six bullets make a column of 6 * 75.25 + 150 = 601.5.
        bulletsHolder.Size = bulletsHolder.Size with { Y = bullets.Count * BulletPitch + ColumnMargin };
    }

    private void UpdateBulletCounterText(int bulletsCount, bool fast)
    {
        // The fast path writes the number without a dip, for set-up.
        if (fast)
            ShowCount();
        if (fast || bulletsCount == _lastBulletsCount)
            return;
        _lastBulletsCount = bulletsCount;
        bulletsCounterText.SetScale(TextScale);
        // A killed sequence still writes its own count through OnCompleteOrKill, so it has to end
        // before the new one starts, or an old number could overwrite a newer one.
        _textSeq?.Kill();
        _textSeq = Tween.Sequence().OnRealTime()
            .Then(bulletsCounterText.TweenScale(DippedTextScale, 0.1f))
            .Then(ShowCount)
            .Then(bulletsCounterText.TweenScale(TextScale, 0.2f))
            .OnCompleteOrKill(ShowCount);

        void ShowCount() => bulletsCounterText.Text = $"{bulletsCount}";
    }

    private void Slide(bool isShown)
    {
        // A repeated request must not restart the slide.
        if (_isShow == isShown)
            return;
        _isShow = isShown;
        _holderSeq?.Kill();
        _holderSeq = _holder.TweenAnchoredX(isShown ? _holderOffsetX : -_holderOffsetX, SlideDuration).OnRealTime();
    }
}
