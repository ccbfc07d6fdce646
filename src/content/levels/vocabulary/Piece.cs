namespace Stillshot.Content.Levels;

/// <summary>
/// A piece of a scenery kit, standing on its origin with its front towards -z, where the player comes from. Keep it in a static,
/// so that its mesh is built once however often it is put down.
/// </summary>
public sealed class Piece(Action<MeshBuilder> model)
{
    private readonly Lazy<Mesh> _mesh = MeshBuilder.Lazy(model);

    /// <summary>Boxes, each between two corners, that stop bullets, taps and falling bodies. What is out of reach needs none.</summary>
    public (Xyz From, Xyz To)[] Solids { get; init; } = [];

    public Material Material { get; init; } = Material.Scenery;

    /// <summary>Off for floors, ceilings and the far backdrop.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>Further parts in other materials, such as a wall's panes.</summary>
    public Piece[] Parts { get; init; } = [];

    /// <summary>Hangs the piece on an object; one that is going to move must not be <paramref name="isStatic"/>.</summary>
    public SceneObject On(SceneObject holder, bool isStatic = false)
    {
        holder.IsStatic = isStatic;
        holder.Add(new MeshRenderer(() => _mesh.Value, Material) { CastsShadows = CastsShadows });
        foreach (var (from, to) in Solids)
            holder.Add(BoxBetween(from, to));
        foreach (var part in Parts)
            part.On(holder.Child("Part"), isStatic);
        return holder;
    }

    internal static BoxCollider BoxBetween(Xyz from, Xyz to) => new(Vector3.Abs(to - from)) { Center = (from + to) * .5 };
}

/// <summary>A piece that comes in sizes or with lettering; each one asked for is kept.</summary>
public sealed class Pieces<TKey>(Func<TKey, Piece> make) where TKey : notnull
{
    private readonly Dictionary<TKey, Piece> _made = [];

    public Piece this[TKey key] => _made.TryGetValue(key, out var piece) ? piece : _made[key] = make(key);
}
