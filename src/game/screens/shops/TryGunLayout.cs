/*
 * Shows the gun that the session offers before a level, with its figures and a turning model. The
 * session must hold an offer before the screen opens. There are two ways out: the advert's reward
 * makes the gun active and starts the level, while the close button leads back to the menu and
 * lobby. Both report the outcome to analytics, and the turntable is cleared once the screen has
 * gone.
 */
namespace Stillshot.Game.Screens;

/// <summary>Lends a stronger gun for the coming level in exchange for an advert.</summary>
public sealed class TryGunLayout(Image gunRawImage, PointerTrigger eventTrigger) : BaseLayout
{
    private const float RevealDelay = 0.25f;
    private const float RevealStagger = 0.25f;
    private const float CloseButtonDelay = 2.5f;
    private const float CloseButtonDuration = 1;
    private const float VoiceDelay = 0.2f;
    private const float VoiceVolume = 0.5f;

    private static readonly TurntableStyle Style = new(
        Raise: 1.1f, ModelScale: 11, IntroAngle: -150, IntroDuration: 1.5f, FullTurnDuration: 36,
        LongGuns: new() { [GunVariantKey.MK32] = new(0, -0.1f, -1) });

    private readonly GunTurntable _turntable = new(gunRawImage, eventTrigger, Style);
    /// <summary>
    /// Filled as the screen opens. Both ways out read it, and the close button allows for its being
    /// null.
    /// </summary>
    private GunData? _tryGunData;
    private TryGunOfferType? _tryGunOfferType;

    public required Control _tryGunText { private get; init; }
    public required Label _gunNameText { private get; init; }
    public required Control _gunInfoRect { private get; init; }
    public required Control _row0Rect { private get; init; }
    public required Control _row1Rect { private get; init; }
    public required Control _row2Rect { private get; init; }
    public required Label _damageText { private get; init; }
    public required Label _rapidityText { private get; init; }
    public required Label _bulletsText { private get; init; }
    public required RewardedVideoButton _tryGunRewardedButton { private get; init; }
    public required Button _closeButton { private get; init; }

    /// <summary>A flat picture in place of the turntable; it stays as it is authored.</summary>
    public Image? _gunImage { get; init; }

    private static GameProcessModule Session => GlobalManager.GetModule<GameProcessModule>();

    public override void LayoutInit()
    {
        base.LayoutInit();
        _tryGunRewardedButton.Offer(VornaApp.RewardedTryGun, OnGetGun);
        _closeButton.Clicked += OnClickCloseButton;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _closeButton.ClearListeners();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        // Throws if the session holds no offer, so whoever opens this screen must set one first.
        var gun = _tryGunData = Session.PreGameTryGunOfferItem!.Value.GunData;
        _tryGunOfferType = Session.PreGameTryGunOfferType;
        var gain = gun.ShotDamage - ScreenFacts.Data.PlayerGuns.SelectedPlayerGun.ShotDamage;
        // An offered 120 against a selected 90 shows +30. If the offered gun is no stronger, its
        // plain damage is shown, so a zero or negative gain never appears.
        _damageText.Text = gain > 0 ? $"+{gain}" : $"{gun.ShotDamage}";
        _rapidityText.Text = $"+{gun.BulletsPerShot}/shot";
        _bulletsText.Text = $"+{gun.ShotCapacity}";
        // Stores the level counted from 1, so index 4 is kept as 5. Other kinds of offer leave the
        // record alone.
        if (_tryGunOfferType == TryGunOfferType.Periodic)
            ScreenFacts.Data.TryGunOffer.LastShownPeriodicOfferAtLevel = ScreenFacts.LevelIndex + 1;

        Reveal();
        _turntable.StartGunAnimation(gun.GunVariantKey);
        Tween.After(VoiceDelay, () => SoundModule.Instance?.PlayDamnSonWheredYouFundThis(VoiceVolume));
    }

    protected override void OnTransitionOut(Action<bool>? request) => base.OnTransitionOut(isDone =>
    {
        // Cleared in the completion callback, so the model stays in view while the screen is
        // leaving.
        _turntable.Clear();
        request?.Invoke(isDone);
    });

    /// <summary>Declines the offer, when there is one, and leaves for the lobby.</summary>
    public void OnClickCloseButton()
    {
        // Without an offer there is nothing to report, but the screen still closes and the lobby
        // still opens.
        if (_tryGunData is { } offered)
            AnalyticsTrackTryGunConversion(offered, gunAcquired: false);
        SoundModule.Instance?.PlayButtonClick();
        HideSelf();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, true);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LOBBY_BOTTOM_LAYOUT, true);
    }

    public static void AnalyticsTrackTryGunConversion(GunData gunData, bool gunAcquired) =>
        Vorna.Sdk.TrackCustomEvent("try_gun_conversion", $"{gunData.GunVariantKey}", gunAcquired ? "1" : "0");

    private void Reveal()
    {
        // The order here is the order of appearance.
        Component[] parts = [_tryGunText, _gunInfoRect, _row0Rect, _row1Rect, _row2Rect, _tryGunRewardedButton];
        for (var i = 0; i < parts.Length; i++)
        {
            // PopIn sets only the end scale, so the start has to be set here. Part 0 starts at
            // 0.25 s and part 5 at 0.25 + 5 * 0.25 = 1.5 s, done by 2 s.
            parts[i].SetScale(0);
            parts[i].PopIn().Delayed(RevealDelay + i * RevealStagger);
        }
        _gunNameText.SetScale(0);
        _closeButton.SetScale(0);
        // Starts at 0.25 + 2.5 = 2.75 s, after the advert button has settled, so declining becomes
        // possible last.
        _closeButton.TweenScale(1, CloseButtonDuration).Delayed(RevealDelay + CloseButtonDelay);
    }

    private void OnGetGun()
    {
        AnalyticsTrackTryGunConversion(_tryGunData!, gunAcquired: true);
        // The loan leaves SelectedPlayerGun as it was. It is set before the message, so that
        // listeners already find the lent gun.
        ScreenFacts.Data.PlayerGuns.ForceActivePlayerGun = _tryGunData;
        Messenger.Send(new UpdateGunMessage(isTryGun: true));
        HideSelf();
        // The lobby's bottom bar is not opened here, unlike on closing, because the level starts
        // straight away.
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, true);
        Session.StartLevel();
    }
}
