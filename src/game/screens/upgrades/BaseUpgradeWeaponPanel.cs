/*
 * Holds the buying and refreshing that weapon upgrade panels share. A derived panel calls Open,
 * which wires the buttons, starts the opening and fills everything in at once. A purchase pays,
 * upgrades the gun, refreshes with movement and then calls OnUpgraded for the panel's own part.
 * Gun and balance are read afresh at each refresh, so a change must be made before UpdateState is
 * called.
 */
namespace Stillshot.Game.Screens;

/// <summary>Sells the selected gun's upgrades, and offers the missing coins for an advert.</summary>
public abstract class BaseUpgradeWeaponPanel(UpgradePanelParts parts, string rewardedPlacement) : Component
{
    protected const float FadeDuration = 0.3f;

    private const float OpeningPanelScale = 0.9f;
    private const float OpeningItemScale = 0.8f;
    private const float PayCountDuration = 0.5f;
    private const float PriceFlipDuration = 0.2f;
    private const float ButtonLeaveDuration = 0.3f;

    /// <summary>
    /// One effect is added for each purchase, and they stay until ClearParticles destroys them.
    /// </summary>
    private readonly List<SceneObject> _upgradeParticlesList = [];
    /// <summary>
    /// False until the first Open has finished, which makes UpdateButton hide the button directly
    /// instead of shrinking it.
    /// </summary>
    private bool _isInit;
    private Tween? _priceSeq;

    protected UpgradePanelParts Parts { get; } = parts;

    /// <summary>The opening or the closing; a new one stops the old one.</summary>
    protected Tween? _seq
    {
        get;
        set
        {
            field?.Kill();
            field = value;
        }
    }

    protected static GunData SelectedGun => ScreenFacts.Data.PlayerGuns.SelectedPlayerGun;

    /// <summary>What swells when an upgrade is bought.</summary>
    protected abstract SceneObject? GunShown { get; }

    private MoneyOffer GetSoftOffer => field ??= new(Parts._getSoftGroup, Parts._getSoftRewardedVideoButton, Parts._getSoftText);

    public void OnClickUpgradeButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        if (!SelectedGun.CanBeUpgraded)
            return;
        // Having exactly the cost is enough: 300 coins buy an upgrade that costs 300.
        if (SoftCurrencyTill.Balance < SelectedGun.UpgradeCost)
        {
            Parts._notEnoughSoftCurrencyText.Flash();
            return;
        }
        if (Parts._upgradeParticles is { } particles)
            _upgradeParticlesList.Add(particles.Instantiate(Parts._upgradeParticlesParent.Owner));
        // Paid before the upgrade, as the cost is read from the gun and may differ once its level
        // has gone up.
        SoftCurrencyTill.Pay(SelectedGun.UpgradeCost, PayCountDuration);
        ScreenFacts.Data.PlayerGuns.UpgradePlayerGun(SelectedGun);
        UpdateState(fast: false);
        OnUpgraded();
    }

    public abstract void OnClickCloseButton();

    protected abstract void OnUpgraded();

    protected void Open()
    {
        Owner.SetActive(true);
        Parts._upgradeButton.SetListener(OnClickUpgradeButton);
        Parts._closeButton.SetListener(OnClickCloseButton);

        // The shrink that UpdateButton starts is not held in _seq. Left running, it would compete
        // with the pop in and then switch the button off.
        Tween.KillOn(Parts._upgradeButton.Owner);
        (Parts._canvasGroup.Alpha, Parts._canvasGroup.Interactable) = (0, true);
        Parts._panelRectTransform.SetScale(OpeningPanelScale);
        Parts._gunImage.SetScale(OpeningItemScale);
        Parts._upgradeButton.SetScale(OpeningItemScale);
        _seq = Tween.Sequence().Then(Parts._canvasGroup.TweenAlpha(1, FadeDuration))
            .With(Parts._panelRectTransform.PopIn()).With(Parts._gunImage.PopIn()).With(Parts._upgradeButton.PopIn()).OnRealTime();

        // Gives the offer a known hidden state, from which UpdateState pops it in if coins are
        // missing.
        GetSoftOffer.HideAtOnce();
        UpdateState(fast: true);
        Parts._stats.Reveal();
        _isInit = true;
    }

    protected void ClearParticles()
    {
        _upgradeParticlesList.ForEach(effect => effect.Destroy());
        _upgradeParticlesList.Clear();
    }

    protected virtual void UpdateGetMoneyButtonState()
    {
        var amount = ScreenFacts.Data.PlayerGuns.GetRewardedAdMoneyOfferAmount(SelectedGun, SoftCurrencyTill.Balance);
        GetSoftOffer.SetAmount(amount);
        GetSoftOffer.SetShown(amount > 0);
        // Set again at each refresh so that the reward matches the amount now on the button. After
        // a grant the amount is worked out from the larger balance, and the offer leaves when it
        // reaches 0.
        Parts._getSoftRewardedVideoButton.Offer(rewardedPlacement, () =>
        {
            SoftCurrencyTill.Grant(amount);
            UpdateGetMoneyButtonState();
        });
    }

    /// <summary>Fast sets everything at once; otherwise it moves as after an upgrade.</summary>
    private void UpdateState(bool fast)
    {
        var gun = SelectedGun;
        Parts._gunNameText.Text = gun.Name;
        Parts._gunImage.Sprite = GunsDataUtil.GetSprite(gun);
        UpdatePips(gun);
        UpdateGetMoneyButtonState();
        Parts._stats.Fill(gun, fast);
        UpdatePrice(gun, fast);
        UpdateButton(gun);
        // Only a purchase makes the gun swell; a panel without a shown object skips it.
        if (!fast && GunShown is { } shown)
            UpgradeStats.Pulse(shown).OnRealTime();
    }

    private void UpdatePips(GunData gun)
    {
        var row = Parts._upgradeProgressHorizontalLayoutGroup;
        // The row is rebuilt from nothing, as another gun can have another number of levels.
        row.Owner.Children.For(pip => pip.Destroy());
        for (var i = 0; i < gun.MaxUpgradeLevel; i++)
        {
            // Level 2 of 5 gives two pips of the first kind, then three of the second.
            var pip = (i < gun.UpgradeLevel ? Parts._upgradeProgress0Image : Parts._upgradeProgress1Image).Instantiate(row.Owner);
            // Each pip takes an equal share less the spacing: a row of 500 with 5 levels and a
            // spacing of 10 gives 90.
            pip.Size = row.Size with { X = row.Size.X / gun.MaxUpgradeLevel - row.Spacing };
        }
    }

    private void UpdatePrice(GunData gun, bool fast)
    {
        var (label, price) = (Parts._costText, $"{gun.UpgradeCost}");
        // Finished rather than killed, so the label has its last price and full scale before the
        // comparison and the next flip.
        _priceSeq?.Complete();
        if (fast)
        {
            label.Text = price;
            label.SetScale(gun.CanBeUpgraded ? 1 : 0);
        }
        else if (!gun.CanBeUpgraded)
        {
            _priceSeq = label.TweenScale(0, PriceFlipDuration);
        }
        else if (label.Text != price)
        {
            _priceSeq = Tween.Sequence().Then(label.TweenScale(0, PriceFlipDuration)).Then(() => label.Text = price)
                .Then(label.TweenScale(1, PriceFlipDuration).Eased(Ease.OutBack)).OnRealTime();
        }
    }

    private void UpdateButton(GunData gun)
    {
        var button = Parts._upgradeButton;
        // Switched off at once, so a button that is still shrinking takes no more taps.
        button.Interactable = gun.CanBeUpgraded;
        if (gun.CanBeUpgraded || !_isInit)
            button.SetActive(gun.CanBeUpgraded);
        else
            button.TweenScale(0, ButtonLeaveDuration).OnComplete(() => button.SetActive(false));
    }
}
