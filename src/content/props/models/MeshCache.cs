namespace Stillshot.Content.Props;

/// <summary>A model that depends on a measure: each size is built once, when it is first drawn.</summary>
public sealed class MeshCache<TKey>(Action<MeshBuilder, TKey> model) where TKey : notnull
{
    private readonly Dictionary<TKey, Lazy<Mesh>> _meshes = [];

    public Lazy<Mesh> this[TKey key] => _meshes.TryGetValue(key, out var mesh) ? mesh : _meshes[key] = MeshBuilder.Lazy(m => model(m, key));
}
