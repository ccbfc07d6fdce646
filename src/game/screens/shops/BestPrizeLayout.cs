/*
 * Hands out a generated list of gifts, one for each chest opened. The transition in fetches the
 * gifts, hides the chests and blocks taps; the base class then calls ShowItems during the slide,
 * which allows taps and starts step 0. Each opened chest calls UpdateShop with the next step,
 * until the list is used up and the farewell closes the screen.
 */
namespace Stillshot.Game.Screens;

/// <summary>Three chests, the first free and the others for an advert each. Whichever is opened, the gifts come in one order.</summary>
public sealed class BestPrizeLayout(ShopFrame frame, ShopProductPrizeUI[] prizes, Image bestPrizeImage, Label bestSoftText)
    : FinishShopLayout<CloseBestPrizeLayoutMessage>(frame)
{
    private const float CloseButtonDelay = 3;

    private readonly ShopProductPrizeUI[] _prizes = prizes;
    private readonly Image _bestPrizeImage = bestPrizeImage;
    private readonly Label _bestSoftText = bestSoftText;
    private GiftShopItemData[] _gifts = [];

    public override void LayoutInit()
    {
        base.LayoutInit();
        HideChests();
    }

    public override void UpdateShop(int step)
    {
        // The button was scaled to 0 on the way in, so the player can close the screen only some
        // time after taking the first gift.
        if (step == 1)
            _closeShopButton.TweenScale(1, ShopGestures.PopDuration).Eased(Ease.OutSine).Delayed(CloseButtonDelay);
        // Steps count from zero, so with three gifts step 3 is the first without one.
        if (step >= _gifts.Length)
        {
            SayFarewell();
            return;
        }
        // All chests are given the same gift for this step, which is why the choice does not alter
        // the order.
        for (var i = 0; i < _prizes.Length; i++)
            _prizes[i].Init(_gifts[step], step, i, () => UpdateShop(step + 1));
    }

    /// <summary>It takes no taps until its chests are there.</summary>
    protected override void OnTransitionIn()
    {
        _gifts = ScreenFacts.Data.GiftShop.GeneratePeriodicGiftShopItems(LevelNumber);
        _bestSoftText.SetActive(false);
        // The list must contain a gun, because First throws when nothing matches.
        _bestPrizeImage.Sprite = GunsDataUtil.GetSprite(_gifts.First(gift => gift.GiftType == GiftType.Gun).GunReward!);
        layoutGroup.Alpha = 1;
        _closeShopButton.SetScale(0);
        HideChests();
        base.OnTransitionIn();
        // Has to follow the base call, whose slide turns pointer blocking on for a screen that is
        // being shown.
        TakeTaps(false);
    }

    protected override void ShowItems()
    {
        TakeTaps(true);
        base.ShowItems();
    }

    protected override void Announce()
    {
        Messenger.Send<OpenShopMessage>();
        SoundModule.Instance?.PlayStoreOpen();
    }

    protected override void OnTransitionOut(Action<bool>? request) => base.OnTransitionOut(isDone =>
    {
        // Done only when the slide out has finished, so the panel stays visible on its way down;
        // the next transition in restores the alpha.
        layoutGroup.Alpha = 0;
        request?.Invoke(isDone);
    });

    private void TakeTaps(bool takes) => layoutGroup.BlocksPointer = layoutGroup.Interactable = takes;

    private void HideChests() => _prizes.For(prize => prize.SetActive(false));
}
