namespace Stillshot.Engine.UI;

/// <summary>A control that is worked with the pointer. It draws nothing itself; its children give it a look.</summary>
public abstract class Widget : Control
{
    protected Widget() => BlocksPointer = true;

    /// <summary>When off it still blocks the pointer, but does not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shown, and interactable by its own switch and by all groups above it.</summary>
    public bool IsUsable => Interactable && IsRunning && ControlGroup.AllowsInteraction(Owner);
}
