namespace Stillshot.Game.Screens;

/// <summary>Lights a tab while it is the selected one, which is while it cannot be pressed.</summary>
public sealed class TabHighlight(Button tab, Graphic light) : Component
{
    private const float FadeDuration = 0.1f;

    protected override void OnLateFrame() =>
        light.Alpha = Scalar.MoveTowards(light.Alpha, tab.Interactable ? 0 : 1, Clock.RealDelta / FadeDuration);
}
