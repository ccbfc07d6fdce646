/*
 * Carries the player from a won level to the next one through rewards, outfit progress and a
 * weapon upgrade offer. PlayCompleteAnimations is the hub: it runs the first step that is neither
 * shown nor ruled out, and is called again by the transition in, the next button and the callbacks
 * given to the two panels. Each step sets its flag before it starts, so the next call moves on.
 * LayoutInit has to run first, because the reward and offer properties read the data module that
 * it fetches. The two multiplier adverts pay on the side and do not move the chain.
 */
namespace Stillshot.Game.Screens;

/// <summary>The finish screen of an ordinary level: a chain of steps, each shown once, that ends in the next level.</summary>
public sealed class LevelCompleteLayout : BaseLayout
{
    /// <summary>
    /// Counts the cards of the plain reward too, so the advert itself adds two more shares: a
    /// reward of 5 gains 10 and ends at 15.
    /// </summary>
    public const int OutfitCardsMultiplier = 3;
    private const float FirstRevealDelay = 0.3f;
    private const float RevealStagger = 0.08f;
    private const float RevealDuration = 0.3f;
    private const float HideForOutfitDuration = 0.25f;
    private const float HideForUpgradeDuration = 0.2f;
    private const float HiddenScale = 0.5f;
    private const float BackdropAlpha = 0.85f;

    /// <summary>
    /// Nothing here clears these three flags, so a later transition in resumes the chain where it
    /// stopped instead of showing the rewards again.
    /// </summary>
    private bool _isShowedRewards;
    private bool _isShowedOutfitProgress;
    private bool _isShowedUpgradeWeapon;
    private DataModule _dataModule = null!;

    public required ControlGroup _nextButtonGroup { private get; init; }

    /// <summary>Its parent's animator draws the eye to it.</summary>
    public required Button _nextButton { private get; init; }

    public required Label _completeLevelText { private get; init; }
    public required ControlGroup _rewardGroup { private get; init; }
    public required Label _rewardText { private get; init; }
    public required NewCharacterSkinWidjet _newCharacterSkinWidjet { private get; init; }
    public required UpgradeWeaponLevelCompletePanel _upgradeWeaponLevelCompletePanel { private get; init; }

    /// <summary>Dims the level behind the steps that follow the rewards.</summary>
    public required Image _stepBackdrop { private get; init; }

    public required SceneObject _softCurrencyRewardRoot { private get; init; }
    public required Image _softCurrencyRewardImage { private get; init; }
    public required Label _softCurrencyRewardText { private get; init; }
    public required RewardedVideoButton _softCurrencyGetXButton { private get; init; }
    public required Label _softCurrencyGetXText { private get; init; }

    public required SceneObject _outfitCardsRewardRoot { private get; init; }
    public required Image _outfitCardsRewardImage { private get; init; }
    public required Label _outfitCardsRewardText { private get; init; }
    public required RewardedVideoButton _outfitCardsGetXButton { private get; init; }

    /// <summary>Authored, since the multiple of the cards never changes.</summary>
    public required Label _outfitCardsGetXText { get; init; }

    /// <summary>
    /// Worked out anew at each read from the current level index, so the amount shown and the
    /// amount multiplied agree only while that index stays the same.
    /// </summary>
    private static int SoftReward => GameLogicUtil.EvalLevelSoftCurrencyReward(ScreenFacts.LevelIndex);
    private static int CardsReward => GameLogicUtil.EvalLevelOutfitCardsReward(ScreenFacts.LevelIndex);
    private int SoftMultiplier => _dataModule.Levels.GetLevel(ScreenFacts.LevelIndex).softCurrencyRewardMul;
    /// <summary>
    /// Built at each read; it only groups the three controls, and all lasting state stays in them.
    /// </summary>
    private RewardLine Coins => new(_softCurrencyRewardImage, _softCurrencyRewardText, _softCurrencyGetXButton);
    private RewardLine Cards => new(_outfitCardsRewardImage, _outfitCardsRewardText, _outfitCardsGetXButton);
    /// <summary>
    /// Needs the button to have a parent that carries an animator, as the null check is suppressed
    /// here.
    /// </summary>
    private Animator NextAttention => _nextButton.Owner.Parent!.Require<Animator>();

    /// <summary>
    /// The index counts from zero, hence the + 1, and the comparison is strict: with a
    /// GunShopShowFromLevel of 5, level number 5 gets no offer and level number 6 does.
    /// </summary>
    private bool IsUpgradeOffered =>
        _dataModule.PlayerGuns.SelectedPlayerGun.CanBeUpgraded && _dataModule.GunShop.GunShopShowFromLevel < ScreenFacts.LevelIndex + 1;

    public override void LayoutInit()
    {
        base.LayoutInit();
        // Must come before the first use of SoftMultiplier below, which reads the level data
        // through this field.
        _dataModule = ScreenFacts.Data;
        _nextButton.Clicked += OnClickNextButton;
        // A multiplier of 1 would pay reward * (1 - 1) = 0, so the advert is present only from 2
        // upwards.
        _softCurrencyGetXButton.SetPresent(SoftMultiplier >= 2);
        _softCurrencyGetXButton.Offer(VornaApp.RewardedMultiplySoft, OnGetSoftXButtonClick);
        _softCurrencyGetXText.Text = $"GET x{SoftMultiplier}";
        _outfitCardsGetXButton.SetPresent(true);
        _outfitCardsGetXButton.Offer(VornaApp.RewardedMultiplyOutfitCards, OnGetOutfitsCardsXButtonClick);
        _completeLevelText.Text = ScreenFacts.LevelTitle;
        // The animation stays off until a multiplier has been claimed; both advert handlers turn
        // it on.
        NextAttention.Enabled = false;
    }

    public override void ControllerDestroy()
    {
        _nextButton.ClearListeners();
        base.ControllerDestroy();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        PlayCompleteAnimations();
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseLevelCompleteLayoutMessage>();
    }

    private static void GoToNextLevel() => Messenger.Send(new ShowFadeScreenMessage(Messenger.Send<LoadCurrentLevelMessage>));

    /// <summary>
    /// Hides the parts at once, then activates and grows each after 0.3 s plus 0.08 s a turn, so
    /// turn 5 starts at about 0.7 s. It ends by activating whatever it is given, so a part that has
    /// to stay hidden must not be passed in.
    /// </summary>
    private static void Reveal(int turn, Ease ease, params SceneObject[] parts)
    {
        foreach (var part in parts)
        {
            part.LocalScale = Vector3.Zero;
            part.SetActive(false);
            Tween.After(FirstRevealDelay + turn * RevealStagger, () => part.SetActive(true))
                .Then(part.TweenScale(1, RevealDuration).Eased(ease));
        }
    }

    /// <summary>Runs the first step that is still due.</summary>
    private void PlayCompleteAnimations()
    {
        // The conditions are tested afresh on each call, and a step that is passed over keeps its
        // flag unset, so it can still come up on a later call if its condition has become true.
        if (!_isShowedRewards)
        {
            _isShowedRewards = true;
            SoundModule.Instance?.PlayLevelCompleted();
            ShowRewards();
        }
        else if (!_isShowedOutfitProgress && _dataModule.CharacterOutfits.HasNextToUnlockOutfit())
        {
            _isShowedOutfitProgress = true;
            // The callback does not call the hub itself; the widget does so when its progress is
            // done, unless a new outfit closes the screen.
            HideRewards(HideForOutfitDuration, ShowOutfitProgress);
        }
        else if (!_isShowedUpgradeWeapon && IsUpgradeOffered)
        {
            _isShowedUpgradeWeapon = true;
            HideRewards(HideForUpgradeDuration, () => _upgradeWeaponLevelCompletePanel.Show(PlayCompleteAnimations));
        }
        else
        {
            // Reached only when the rewards have been shown and each of the other two steps is
            // either done or not on offer.
            GoToNextLevel();
        }
    }

    /// <summary>
    /// The five tweens run side by side and the callback follows them, so the next step never
    /// starts over rewards that are still fading. The group fades the next button while the button
    /// itself shrinks.
    /// </summary>
    private void HideRewards(float duration, Action then) => Tween.Sequence()
        .With(_rewardGroup.TweenAlpha(0, duration).Eased(Ease.InBack))
        .With(_nextButtonGroup.TweenAlpha(0, duration).Eased(Ease.InBack))
        .With(_rewardGroup.TweenScale(HiddenScale, duration).Eased(Ease.InBack))
        .With(_nextButton.TweenScale(HiddenScale, duration).Eased(Ease.InBack))
        .With(_stepBackdrop.TweenAlpha(BackdropAlpha, duration))
        .Then(then);

    private void ShowOutfitProgress()
    {
        var outfits = _dataModule.CharacterOutfits;
        var character = outfits.GetNextToUnlockOutfit().Character;
        // True if the player owns at least one outfit of the character that comes next. The widget
        // receives the negation, so its flag is set only for a character who is wholly new to the
        // player.
        var isKnown = outfits.GetOutfitsList()
            .Any(outfit => outfit.Character == character && outfit.GetState() == OutfitData.OutfitState.Owned);
        // The session decides how the step ends: if this level unlocks the outfit, the screen
        // closes; otherwise the widget hands control back to the chain.
        _newCharacterSkinWidjet.ShowProgress(!isKnown,
            _dataModule.GameSession.IsNewOutfitWillBeUnlockedOnCurrentLevel ? ShowNewOutfit : PlayCompleteAnimations);
    }

    /// <summary>The session has queued the new-outfit screen behind this one.</summary>
    private void ShowNewOutfit() => HideSelf();

    private void ShowRewards()
    {
        _newCharacterSkinWidjet.SetActive(false);
        Coins.ShowAmount(SoftReward);
        Cards.ShowAmount(CardsReward);
        // The fade waits as long as turn 0 does, so the group becomes visible in step with its own
        // growth.
        _rewardGroup.Alpha = 0;
        _rewardGroup.TweenAlpha(1, RevealDuration).Eased(Ease.OutBack).Delayed(FirstRevealDelay);
        Reveal(0, Ease.OutBack, _rewardGroup.Owner);
        Reveal(1, Ease.OutBack, _rewardText.Owner);
        Reveal(2, Ease.OutQuad, _softCurrencyRewardRoot, _outfitCardsRewardRoot);
        Reveal(3, Ease.OutBack, _softCurrencyRewardText.Owner, _outfitCardsRewardText.Owner);
        Reveal(4, Ease.OutBack, _outfitCardsGetXButton.Owner);
        Reveal(5, Ease.OutBack, _nextButton.Owner);
    }

    /// <summary>
    /// Input is shut off before the chain moves, so a second tap during the fade cannot skip a
    /// step.
    /// </summary>
    private void OnClickNextButton()
    {
        SoundModule.Instance?.PlayButtonClick();
        // The adverts go too: once faded out, they must not be pressed through the step that follows.
        _nextButton.Interactable = _rewardGroup.Interactable = _rewardGroup.BlocksPointer = _nextButtonGroup.BlocksPointer = false;
        PlayCompleteAnimations();
    }

    private void OnGetSoftXButtonClick()
    {
        NextAttention.Enabled = true;
        // The line pays only the extra: a reward of 100 at x3 adds 200, and the label counts from
        // 100 to 300.
        Coins.MultiplyCoins(SoftReward, SoftMultiplier);
    }

    private void OnGetOutfitsCardsXButtonClick()
    {
        NextAttention.Enabled = true;
        // Both numbers are taken once, before anything is paid, so that wallet, label and flight
        // agree: a reward of 10 gives an extra 20 and a label that ends at 30. The product
        // saturates rather than wrapping round on overflow.
        var (reward, added) = (CardsReward, MathUtils.MultiplySaturated(CardsReward, OutfitCardsMultiplier - 1));
        _dataModule.Currency.AddOutfitCards(added);
        Cards.ShowMultiplied(reward, added);
        Messenger.Send(new ShowOutfitsCardsFlightMessage(_outfitCardsRewardImage.Owner, added));
    }
}
