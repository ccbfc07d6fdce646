namespace Stillshot.Engine.Scenes;

/// <summary>A function that builds a tree of scene objects. The tree is whole, placed and parented before any creation call runs.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A dormant copy, to be adjusted or made part of a larger tree before it enters the scene.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Name = Name;
        return root;
    }

    /// <summary>Keeps the template's own pose, relative to the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Scene.Add(Build(), parent);

    /// <summary>Places the copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Scene.Add(root, parent);
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate(SceneObject)"/>
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
