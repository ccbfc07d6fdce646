/*
 * Holds the components that override one recurring call and makes that call on them.
 * Component.Start offers each component once; Offer keeps it if its type has an override, and Run
 * skips those not running.
 */
using System.Reflection;

namespace Stillshot.Engine.Scenes;

/// <summary>The components that override one recurring call, in the order in which they started.</summary>
internal sealed class CallList
{
    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly string _method;
    private readonly Action<Component> _call;

    public CallList(string method, Action<Component> call)
    {
        (_method, _call) = (method, call);
        Statics.OnReset(_components.Clear);
    }

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(_method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            // The method found is the most derived one, so Component as its declaring type means
            // no override.
            _overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }
        if (overrides)
            _components.Add(component);
    }

    public void Run()
    {
        _components.RemoveAll(static component => component.IsDestroyed);
        // An index lets the list grow during a call, where an enumerator would throw.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                Guard.Run(_components[i], _call);
        }
    }
}
