/*
 * Runs a level from the menu to its result. ModuleInit copies the level's facts into the session,
 * creates the helper modules, builds the map and fills the screen queues. StartLevel then moves
 * the state from PreGame to Game, and LevelCompleted or LevelFailed ends it, paying a reward and
 * sending a message. A win goes on through the finish queue, while a failure opens no queue and
 * waits for a load or replay message. The session belongs to DataModule, which is how the failure
 * count reaches the next play.
 */
namespace Stillshot.Game.Levels;

/// <summary>One play of one level. Every way out of it reloads the scene, which ends this module and starts a new one.</summary>
public sealed partial class GameProcessModule(MainMenuModule mainMenuModule, MapModule mapModule, ShotModule shotModule) : BaseMonoModule
{
    private const float StartSignal = 0.0001f;
    private const float RewardCountDuration = 1;
    private const float ResultScreenDelay = 1;

    private DataModule dataModule = null!;
    private GameSessionData _sessionData = null!;
    private GlobalManager globalManager = null!;
    private VoiceModule voiceModule = null!;
    private CameraModule cameraModule = null!;
    private TimeModule timeModule = null!;

    public TryGunOfferItem? PreGameTryGunOfferItem { get; private set; }
    public TryGunOfferType PreGameTryGunOfferType { get; private set; }

    /// <summary>
    /// CurrentLevel counts from 0 and this from 1, so index 0 is level 1. Check which of the two a
    /// method expects before passing it.
    /// </summary>
    private int LevelNumber => _sessionData.CurrentLevel + 1;
    private bool IsPlaying => _sessionData.GetState() == GameState.Game;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Messenger.SubscribeAll(this);
        // Has to come first: it sets the data module and session that the steps below read. The
        // level modules follow, since the map is built through one of them.
        ResetSession();
        CreateLevelModules();

        // Asked once and used twice: a due rating suppresses the interstitial here and queues the
        // rating screen below.
        var isRateDue = RateUsController.WillRateUsBeRequested(_sessionData.CurrentLevel);
        if (!isRateDue)
            Vorna.Sdk.ShowInterstitial(VornaApp.InterstitialLevelStarted);
        mapModule.ConstructMap();
        RateUsController.TryShowRateUsDialog();

        // One answer serves both the shop built into the map and the shop screen after the win, so
        // the two agree.
        var shopType = _sessionData.GetShopTypeAtCurrentLevel();
        if (shopType is { } type)
            mapModule.SpawnShop(type);

        // Must precede FillStartQueue, which chooses between the main menu and the gun offer by
        // the item decided here.
        DecideTryGunOffer();
        FillStartQueue(isRateDue);
        FillFinishQueue(shopType);

        SoundModule.Instance?.PlayMenuMusic();
        // A static flag survives the reload, so a play that ended in bullet time would pass it on.
        Shot.IsBulletTimeGlobal = false;
        Messenger.Send(new ShowIntroMessage());
        UpdateStartLayoutsQueue();
    }

    public override void ModuleDestroy()
    {
        Messenger.UnsubscribeAll(this);
        foreach (var module in (IModule[])[voiceModule, cameraModule, timeModule, mainMenuModule, mapModule, shotModule])
            globalManager.DestroyModule(module);
        // Stops the delayed opening of the result screen, among others, from running after this
        // module has ended.
        Tween.KillAll();
        base.ModuleDestroy();
    }

    public void StartLevel()
    {
        // A second call finds the state already at Game and returns, so the start is tracked once
        // and the extra result screen is not queued again.
        if (!MayChangeState(GameState.PreGame, GameState.Game))
            return;
        _sessionData.SetState(GameState.Game);
        AnalyticsModule.TrackLevelStarted(dataModule);
        if (Vorna.Config.ShowBanner)
            Vorna.Sdk.ShowBanner();

        // The second showing of the result screen goes straight to its upgrade step.
        if (dataModule.PlayerGuns.SelectedPlayerGun.CanBeUpgraded && LevelNumber > dataModule.GunShop.GunShopShowFromLevel)
            _finishLayouts.Add(Layouts.LEVEL_COMPLETE_LAYOUT);

        Messenger.Send(new StageProgressMessage(StartSignal, 1));
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, true);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, false);
        SoundModule.Instance?.PlayGameplayMusic();
    }

    public void LevelCompleted()
    {
        // Only a running level can be won, so a repeated call, or one after a failure, pays
        // nothing.
        if (!MayChangeState(GameState.Game, GameState.LevelCompleted))
            return;
        Vorna.Sdk.HideBanner();
        _sessionData.SetState(GameState.LevelCompleted);
        AnalyticsModule.TrackLevelCompleted(dataModule);
        Messenger.Send<LevelCompleteMessage>();

        // Progress moves on now rather than when the screens close, so the reload at the end of
        // the finish queue only has to load the current level.
        AdvanceProgress();
        var softReward = _sessionData.IsBonusLevel
            ? dataModule.Levels.GetNextBonusLevel()!.softCurrencyReward
            : GameLogicUtil.EvalLevelSoftCurrencyReward(_sessionData.CurrentLevel);
        // ResetSession copied this index at the start of the play, so the cards are still counted
        // for the level just won.
        var cardReward = GameLogicUtil.EvalLevelOutfitCardsReward(_sessionData.CurrentLevel);
        dataModule.Currency.AddSoftCurrency(softReward);
        dataModule.Currency.AddOutfitCards(cardReward);
        Messenger.Send(new ShowSoftCurrencyAddMessage(softReward, RewardCountDuration));
        Messenger.Send(new ShowOutfitCardsAddMessage(cardReward, 0));

        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, true);
        // The result and outfit screens wait a second after the win; a shop, prize or bonus screen
        // opens at once.
        if (_finishLayouts is [Layouts.LEVEL_COMPLETE_LAYOUT or Layouts.NEW_OUTFIT_LAYOUT, ..])
            Tween.After(ResultScreenDelay, UpdateFinishLayoutsQueue);
        else
            UpdateFinishLayoutsQueue();
    }

    public void PlayerWasHit()
    {
        // Hits before the start or after the end are ignored, so a level already won cannot fail,
        // and two hits fail it once.
        if (IsPlaying)
            LevelFailed();
    }

    public void HostageWasHit() => PlayerWasHit();

    /// <summary>Does not check the state; its callers do.</summary>
    public void LevelFailed()
    {
        _sessionData.SetState(GameState.LevelFailed);
        AnalyticsModule.TrackLevelFailed(dataModule);
        // The reward for failing is looked up by the number from 1, and the level is not advanced,
        // so a replay loads the same one.
        var reward = dataModule.GameBalance.GetLevelRewardAmountFailed(LevelNumber);
        dataModule.Currency.AddSoftCurrency(reward);
        Messenger.Send(new ShowSoftCurrencyAddMessage(reward, 0));
        Messenger.Send<LevelFailedMessage>();
    }

    private void ResetSession()
    {
        dataModule = GlobalManager.GetModule<DataModule>();
        _sessionData = dataModule.GameSession;
        _sessionData.SetState(GameState.PreGame);
        // These values are frozen for the whole play, because winning advances the stored progress
        // while the session must still describe the level being played.
        _sessionData.CurrentLevel = dataModule.Levels.CurrentLevel;
        _sessionData.IsBonusLevel = dataModule.Levels.IsBonusLevelPending();
        // A forecast made before the win is counted: an outfit that takes 3 wins and has 2 already
        // gives true.
        _sessionData.IsNewOutfitWillBeUnlockedOnCurrentLevel = LevelsCharacterOutfitsDataUtil.IsNewOutfitWillBeUnlocked(dataModule);
        // A gun forced on the player in an earlier play does not carry over into this one.
        dataModule.PlayerGuns.ForceActivePlayerGun = null;
    }

    /// <summary>
    /// Three modules are created here and three were passed in; ModuleDestroy ends all six, so a
    /// module added here needs an entry there too.
    /// </summary>
    private void CreateLevelModules()
    {
        globalManager = GlobalManager.moduleInstance;
        voiceModule = globalManager.CreateModule<VoiceModule>(updateable: false, autoInit: true);
        cameraModule = globalManager.CreateModule<CameraModule>(updateable: true, autoInit: true);
        timeModule = globalManager.CreateModule<TimeModule>(updateable: true, autoInit: true);
        globalManager.AddModule(mainMenuModule, updateable: false, autoInit: true);
        globalManager.AddModule(mapModule, updateable: true, autoInit: true);
        globalManager.AddModule(shotModule, updateable: false, autoInit: true);
    }

    /// <summary>
    /// A periodic offer is made only when there are no failures; after 2 failures it is skipped and
    /// the generic offer is asked about with that count. When neither applies the item is null and
    /// the type says nothing, so test the item first.
    /// </summary>
    private void DecideTryGunOffer()
    {
        var offers = dataModule.TryGunOffer;
        var failures = _sessionData.LevelFailedCounter;
        PreGameTryGunOfferItem = null;
        if (offers.ShouldShowPeriodicOffer(LevelNumber) && failures == 0)
            (PreGameTryGunOfferType, PreGameTryGunOfferItem) = (TryGunOfferType.Periodic, offers.GeneratePeriodicTryGunOffer(LevelNumber));
        else if (offers.ShouldShowGenericOfferOnLevelRetry(LevelNumber, failures))
            (PreGameTryGunOfferType, PreGameTryGunOfferItem) = (TryGunOfferType.Generic, offers.GenerateGenericTryGunOffer(LevelNumber));
    }

    private void AdvanceProgress()
    {
        // A bonus level is only marked as done, without the call to SetNextLevel that an ordinary
        // win makes.
        if (_sessionData.IsBonusLevel)
            dataModule.Levels.SetBonusLevelCompleted();
        else
            dataModule.Levels.SetNextLevel();
    }

    /// <summary>
    /// Only checks and logs. The caller has to return on false and set the new state itself.
    /// </summary>
    private bool MayChangeState(GameState from, GameState to)
    {
        var isAllowed = _sessionData.GetState() == from;
        if (!isAllowed)
            LogInvalidStateChange(to);
        return isAllowed;
    }

    private void LogInvalidStateChange(GameState targetState) =>
        Log.Error($"Invalid state change from {_sessionData.GetState()} to {targetState}");
}
