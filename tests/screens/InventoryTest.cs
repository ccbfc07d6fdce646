namespace Stillshot.Tests.Screens;

/// <summary>The screens, with the taps that work the inventories' tiles.</summary>
public abstract class InventoryTest : ScreenTest
{
    /// <summary>Late enough for the lobby to have its buttons, and with no shop at its end.</summary>
    protected const int Level = 8;

    /// <summary>Taps the lobby's button of that name, and waits for the tiles to arrive.</summary>
    protected void OpenFromLobby(string button) => Press<LobbyBottomLayout>(button, thenWait: 1.5f);

    protected void TapAndWait(Component holder, string button)
    {
        Tap(holder.Owner.Find(button)!.Require<Control>());
        Run(1.2f);
    }
}
