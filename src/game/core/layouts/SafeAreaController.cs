namespace Stillshot.Game.Core;

/// <summary>Fits its object's rectangle to the part of the display that nothing covers.</summary>
public sealed class SafeAreaController : BaseMonoController
{
    private const float DebugHeightShare = 0.95f;

    private Control? panel;
    private Rect lastSafeArea;

    /// <summary>Pretends that there is a notch, and keeps checking.</summary>
    public bool debug { get; set; }

    public override void ControllerInit()
    {
        panel = Owner.Require<Control>();
        lastSafeArea = default;
        RefreshSafeArea();
        base.ControllerInit();
    }

    public void RefreshSafeArea()
    {
        var area = debug ? new Rect(0, 0, Screen.Width, Screen.Height * DebugHeightShare) : Screen.SafeArea;
        if (area != lastSafeArea)
            ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect area)
    {
        lastSafeArea = area;
        panel?.AnchorMin = area.Min / Screen.Size;
        panel?.AnchorMax = area.Max / Screen.Size;
    }

    protected override void OnFrame()
    {
        if (debug)
            RefreshSafeArea();
    }
}
