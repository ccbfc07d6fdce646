/*
 * Averages the real frame time and draws it as a text strip while the debug HUD is on.
 */
namespace Stillshot.Game.Core;

/// <summary>The developer's readout of the smoothed frame time.</summary>
public sealed class FPSPanel : Component
{
    private const float Smoothing = 0.1f;
    private const float StripHeight = Screen.Height * 0.05f;
    private const float FontSize = Screen.Height * 0.025f;

    private float deltaTime;

    protected override void OnFrame()
    {
        // Closes a tenth of the gap each frame: 20 ms followed by a 30 ms frame gives 21. It also
        // runs while hidden, so the readout is current when switched on.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        if (!DebugMenuLayout.IsShowHideDebugGameplayHUD)
            return;
        var text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        DebugGui.Label(new(0, Screen.Height - StripHeight, Screen.Width, StripHeight), text, FontSize, Color.White);
    }
}
