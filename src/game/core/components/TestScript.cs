/*
 * Draws a column of buttons from a table in each frame and runs the action of a pressed one at
 * once.
 */
namespace Stillshot.Game.Core;

/// <summary>The developer's buttons for the game states.</summary>
public sealed class TestScript : Component
{
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 50;

    private static readonly (string Text, Action Press)[] Buttons =
    [
        ("LoadSplash", GameStateEvents.SendEnterSplashStateEvent),
        ("Load menu", GameStateEvents.SendEnterMenuStateEvent),
        ("Load gameplay", GameStateEvents.SendEnterGameplayStateEvent),
        ("Deinit Core", ZeltCore.CoreDestroy),
    ];

    protected override void OnFrame()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            // This is the row's far edge, since the rectangle starts one height before it. Row 0
            // spans Screen.Height - 100 to Screen.Height - 50, and later rows go on towards zero.
            var top = Screen.Height - ButtonHeight * (i + 1);
            if (DebugGui.Button(new(0, top - ButtonHeight, ButtonWidth, ButtonHeight), Buttons[i].Text))
                Buttons[i].Press();
        }
    }
}
