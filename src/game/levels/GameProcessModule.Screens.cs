/*
 * Two lists of layout names decide which screen comes next, with the head of each being the one on
 * show. ModuleInit fills both; the start queue opens at once and the finish queue when the level
 * is won. A close message removes the head and opens the screen behind it, and when the finish
 * queue runs dry the scene is reloaded. The load messages skip the queues: they adjust the level
 * or the failure count, then reload.
 */
namespace Stillshot.Game.Levels;

// The queues of screens before and after the play, and the ways on to the next play.
public sealed partial class GameProcessModule :
    IMessageListener<ReplayLevelMessage>, IMessageListener<LoadLevelMessage>, IMessageListener<LoadNextLevelMessage>,
    IMessageListener<LoadPreviousLevelMessage>, IMessageListener<LoadCurrentLevelMessage>, IMessageListener<CloseNewOutfitLayoutMessage>,
    IMessageListener<CloseBestPrizeLayoutMessage>, IMessageListener<CloseShopLayoutMessage>,
    IMessageListener<CloseLevelCompleteLayoutMessage>, IMessageListener<CloseRateUsLayoutMessage>
{
    private readonly List<string> _startLayouts = [];
    private readonly List<string> _finishLayouts = [];

    public void OnMessage(ReplayLevelMessage message)
    {
        // Counted before the reload and kept through it, because the next play's DecideTryGunOffer
        // reads the count.
        _sessionData.LevelFailedCounter++;
        LoadCurrentLevel(resetFailCounter: false);
    }

    public void OnMessage(LoadLevelMessage message)
    {
        dataModule.Levels.SetLevel(message.Level);
        LoadCurrentLevel(resetFailCounter: true);
    }

    public void OnMessage(LoadNextLevelMessage message)
    {
        AdvanceProgress();
        LoadCurrentLevel(resetFailCounter: true);
    }

    public void OnMessage(LoadPreviousLevelMessage message)
    {
        dataModule.Levels.SetPreviousLevel();
        LoadCurrentLevel(resetFailCounter: true);
    }

    public void OnMessage(LoadCurrentLevelMessage message) => LoadCurrentLevel(resetFailCounter: true);

    public void OnMessage(CloseNewOutfitLayoutMessage message) => RemoveFirstFinishLayout(Layouts.NEW_OUTFIT_LAYOUT);

    public void OnMessage(CloseBestPrizeLayoutMessage message) => RemoveFirstFinishLayout(Layouts.BEST_PRIZE_LAYOUT);

    public void OnMessage(CloseShopLayoutMessage message) => RemoveFirstFinishLayout(Layouts.SHOP_LAYOUT);

    public void OnMessage(CloseLevelCompleteLayoutMessage message) => RemoveFirstFinishLayout(Layouts.LEVEL_COMPLETE_LAYOUT);

    public void OnMessage(CloseRateUsLayoutMessage message) => RemoveFirstStartLayout(Layouts.RATE_APP_LAYOUT);

    private void LoadCurrentLevel(bool resetFailCounter)
    {
        if (resetFailCounter)
            _sessionData.LevelFailedCounter = 0;
        GameStateEvents.SendReloadStateEvent();
    }

    private void FillStartQueue(bool isRateDue)
    {
        // The rating screen goes in first, so a gun offer waits behind it.
        if (isRateDue)
            _startLayouts.Add(Layouts.RATE_APP_LAYOUT);
        // Without an offer the main menu is switched on directly rather than queued, so it can be
        // active together with the rating screen.
        if (PreGameTryGunOfferItem is null)
        {
            LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, true);
            return;
        }
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LOBBY_BOTTOM_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, false);
        _startLayouts.Add(Layouts.TRY_GUN_LAYOUT);
    }

    private void FillFinishQueue(LevelShopType? shopType)
    {
        // A bonus level gets its own closing screen, with no shop, ordinary result or outfit
        // screen queued here.
        if (_sessionData.IsBonusLevel)
        {
            _finishLayouts.Add(Layouts.BONUS_LEVEL_COMPLETE_LAYOUT);
            return;
        }
        // The order of adding is the order of showing: with a prize and an outfit both due, the
        // best prize comes first, then the result, then the new outfit.
        if (shopType is not null)
            _finishLayouts.Add(shopType == LevelShopType.Prize ? Layouts.BEST_PRIZE_LAYOUT : Layouts.SHOP_LAYOUT);
        _finishLayouts.Add(Layouts.LEVEL_COMPLETE_LAYOUT);
        if (_sessionData.IsNewOutfitWillBeUnlockedOnCurrentLevel)
            _finishLayouts.Add(Layouts.NEW_OUTFIT_LAYOUT);
    }

    private void UpdateStartLayoutsQueue()
    {
        if (_startLayouts is [var head, ..])
            LayoutEvents.SendSetLayoutActiveEvent(head, true);
    }

    /// <summary>
    /// Also called after the last screen closes. The reload is then handed to the fade screen as a
    /// callback, and the failure count starts again from 0.
    /// </summary>
    private void UpdateFinishLayoutsQueue()
    {
        if (_finishLayouts is [var head, ..])
            LayoutEvents.SendSetLayoutActiveEvent(head, true);
        else
            Messenger.Send(new ShowFadeScreenMessage(() => LoadCurrentLevel(resetFailCounter: true)));
    }

    private void RemoveFirstStartLayout(string layoutName)
    {
        if (TryRemoveHead(_startLayouts, layoutName))
            UpdateStartLayoutsQueue();
    }

    private void RemoveFirstFinishLayout(string layoutName)
    {
        if (TryRemoveHead(_finishLayouts, layoutName))
            UpdateFinishLayoutsQueue();
    }

    /// <summary>
    /// Only the head may be removed, so a late or repeated close message for another screen neither
    /// drops an entry nor opens the next one. Remove takes the first match, which is that head, so
    /// a second result screen further back survives. An empty queue gives false.
    /// </summary>
    private static bool TryRemoveHead(List<string> queue, string layoutName) =>
        queue.FirstOrDefault() == layoutName && queue.Remove(layoutName);
}
