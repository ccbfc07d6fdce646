namespace Stillshot.Game.Screens;

/// <summary>
/// The only finish screen of a bonus level. The session has booked the reward and told the counter; this screen pays the multiple.
/// </summary>
public sealed class BonusLevelCompleteLayout : BaseLayout
{
    private const float RevealDuration = 0.5f;

    private DataModule _dataModule = null!;

    /// <summary>Its parent's animator makes it pulse.</summary>
    public required Button _nextLevelButton { private get; init; }

    public required SceneObject _softCurrencyRewardRoot { private get; init; }
    public required Image _softCurrencyRewardImage { private get; init; }
    public required Label _softCurrencyRewardText { private get; init; }
    public required RewardedVideoButton _softCurrencyGetXButton { private get; init; }
    public required Label _softCurrencyGetXText { private get; init; }

    /// <summary>Unused: a bonus level counts towards no outfit.</summary>
    public bool _isShowedOutfitProgress { get; init; }

    // The bonus level just played is already marked completed; the session paid the reward of the one pending now.
    private int Reward => _dataModule.Levels.GetNextBonusLevel()?.softCurrencyReward ?? 0;
    private RewardLine Coins => new(_softCurrencyRewardImage, _softCurrencyRewardText, _softCurrencyGetXButton);
    private Animator NextPulse => _nextLevelButton.Owner.Parent!.Require<Animator>();

    public override void LayoutInit()
    {
        base.LayoutInit();
        _dataModule = ScreenFacts.Data;
        _nextLevelButton.Clicked += OnClickPlayNextLevel;
        var advert = _softCurrencyGetXButton;
        advert.SetPresent(true);
        advert.SetRewardedListener(VornaApp.RewardedBonusLevelMultiply, () => advert.ShowRewarded(OnClickGetXButton));
        _softCurrencyGetXText.Text = $"GET x{Vorna.Config.bonusLevelRewardedMul}";
        NextPulse.Enabled = false;
    }

    public override void ControllerDestroy()
    {
        _nextLevelButton.ClearListeners();
        base.ControllerDestroy();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        SoundModule.Instance?.PlayLevelCompleted();
        ShowSoftCurrencyReward();
    }

    protected override void OnTransitionOut(Action<bool>? request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseLevelCompleteLayoutMessage>();
    }

    private void ShowSoftCurrencyReward()
    {
        Coins.ShowAmount(Reward);
        Tween.Sequence()
            .Then(_softCurrencyRewardRoot.TweenScale(1, RevealDuration))
            .Then(_nextLevelButton.TweenScale(1, RevealDuration));
    }

    private void OnClickGetXButton()
    {
        NextPulse.Enabled = true;
        Coins.MultiplyCoins(Reward, Vorna.Config.bonusLevelRewardedMul);
    }

    private void OnClickPlayNextLevel()
    {
        // An advert begun under the wipe would end in a scene that is gone.
        _nextLevelButton.Interactable = layoutGroup.Interactable = false;
        SoundModule.Instance?.PlayButtonClick();
        Messenger.Send(new ShowFadeScreenMessage(Messenger.Send<LoadCurrentLevelMessage>));
    }
}
