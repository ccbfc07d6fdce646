namespace Stillshot.Game.Screens;

/// <summary>Plays the click for a button whose screen does not.</summary>
public sealed class ButtonClickSound(Button button) : Component, IPointerListener
{
    private bool _wasUsable;

    // By the time of the click, the button's own listener may already have switched it off.
    public void OnPointerUp(PointerEventData data) => _wasUsable = button.IsUsable;

    public void OnPointerClick(PointerEventData data)
    {
        if (_wasUsable)
            SoundModule.Instance?.PlayButtonClick();
    }
}
