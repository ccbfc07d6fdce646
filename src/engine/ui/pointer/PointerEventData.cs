namespace Stillshot.Engine.UI;

/// <summary>One step of a press, in screen units.</summary>
/// <param name="Delta">The movement since the last event.</param>
/// <param name="Target">The object of the control on which the press began; it may be a descendant of the listener's.</param>
public readonly record struct PointerEventData(int FingerId, Vector2 Position, Vector2 Delta, SceneObject Target);
