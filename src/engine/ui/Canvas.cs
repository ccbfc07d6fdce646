namespace Stillshot.Engine.UI;

/// <summary>The root of a tree of controls. It covers the view, so the world positions below it are screen points.</summary>
public sealed class Canvas(int order = 0) : Control
{
    static Canvas() => Statics.OnReset(Shown.Clear);

    /// <summary>A canvas with a higher order lies in front.</summary>
    public int Order { get; } = order;

    /// <summary>From back to front.</summary>
    internal static List<Canvas> Shown { get; } = [];

    /// <summary>A dormant canvas on a new object.</summary>
    public static Canvas Create(string name, int order = 0) =>
        new SceneObject(name) { LocalPosition = new(Screen.Center, 0) }.Add(new Canvas(order) { Size = Screen.Size });

    protected override void OnEnable() => Shown.Insert(Shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Shown.Remove(this);
}
