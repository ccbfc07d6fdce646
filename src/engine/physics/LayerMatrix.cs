namespace Stillshot.Engine.Physics;

/// <summary>Which layers collide and set off each other's triggers: all of them, until told otherwise. Queries do not ask.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    private static readonly int[] Apart = new int[LayerCount];

    static LayerMatrix() => Statics.OnReset(() => Array.Clear(Apart));

    public static void Separate(Layer layer, LayerMask others)
    {
        Apart[layer.Index] |= others.Bits;
        for (var index = 0; index < LayerCount; index++)
            Apart[index] |= (others.Bits >> index & 1) << layer.Index;
    }

    public static bool Meet(Layer a, Layer b) => (Apart[a.Index] & 1 << b.Index) == 0;
}
