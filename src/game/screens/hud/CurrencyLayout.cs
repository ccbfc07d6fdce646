/*
 * Forwards its own set-up and teardown to the two counters it is given, and shows or hides both
 * when the gameplay HUD is toggled. The base method runs first in each case.
 */
namespace Stillshot.Game.Screens;

/// <summary>Holds the two counters.</summary>
public sealed class CurrencyLayout(SoftCurrencyUI softCurrencyUI, OutfitsCardsUI outfitsCardsUI)
    : BaseLayout, IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    private readonly SoftCurrencyUI _softCurrencyUI = softCurrencyUI;
    private readonly OutfitsCardsUI _outfitsCardsUI = outfitsCardsUI;

    public override void LayoutInit()
    {
        base.LayoutInit();
        _softCurrencyUI.ControllerInit();
        _outfitsCardsUI.ControllerInit();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _softCurrencyUI.ControllerDestroy();
        _outfitsCardsUI.ControllerDestroy();
    }

    public void OnMessage(UpdateShowHideGameplayHUDMessage message)
    {
        // The message only signals a change; the state itself is read from DebugMenuLayout.
        _softCurrencyUI.SetActive(DebugMenuLayout.IsShowHideGameplayHUD);
        _outfitsCardsUI.SetActive(DebugMenuLayout.IsShowHideGameplayHUD);
    }
}
