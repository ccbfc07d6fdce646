namespace Stillshot.Engine.Scenes;

/// <summary>One of 32 classes of object, by which cameras, queries and collisions choose. A game defines its own from index 8 up.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static Layer Default => new(0, "Default");
    public static Layer IgnoreRaycast => new(1, "Ignore Raycast");
    public static Layer UI => new(2, "UI");

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Name;
}

/// <summary>A set of layers, written <c>Layer.Default | Layer.UI</c>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(Layer layer) => new(1 << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & 1 << layer.Index) != 0;
}
