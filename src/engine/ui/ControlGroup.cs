namespace Stillshot.Engine.UI;

/// <summary>
/// Settings for an object's controls and all below it; nested groups multiply. An invisible group still takes the pointer.
/// </summary>
public sealed class ControlGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When off, the controls still block the pointer but do not react to it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The object's group, added when it has none.</summary>
    public static ControlGroup Of(SceneObject owner) => owner.Get<ControlGroup>() ?? owner.Add(new ControlGroup());

    /// <summary>No group at or above the object has switched interaction off.</summary>
    public static bool AllowsInteraction(SceneObject? target) =>
        target is null || target.Get<ControlGroup>() is not { Interactable: false } && AllowsInteraction(target.Parent);
}
