using System.Runtime.InteropServices;

namespace Stillshot.Engine.Graphics;

/// <summary>What one camera has to draw, in the order in which to draw it. It keeps its memory from frame to frame.</summary>
public sealed class VisibleSet
{
    private readonly List<Entry> _opaque = [];
    private readonly List<Entry> _blended = [];
    private readonly List<MeshRenderer> _casters = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded. All are mesh renderers.</summary>
    public ReadOnlySpan<Entry> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>Farthest first, then what is drawn on top.</summary>
    public ReadOnlySpan<Entry> Blended => CollectionsMarshal.AsSpan(_blended);

    public ReadOnlySpan<MeshRenderer> ShadowCasters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>Looks at the scene; nothing farther off than <paramref name="visibility"/> shows unless it ignores the fog.</summary>
    public void Collect(Camera camera, float aspect, float visibility = float.PositiveInfinity, ShadowBox? shadows = null)
    {
        StaticBatching.FinishPending();
        _opaque.Clear();
        _blended.Clear();
        _casters.Clear();
        var (view, sunView) = (new Frustum(camera.ViewProjection(aspect)), new Frustum(shadows?.ViewProjection ?? default));
        var (eye, renderers) = (camera.Position, Renderer.Running);
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var material = renderer.SharedMaterial;
            if (renderer.Batch is not null || !camera.Layers.Contains(renderer.Owner.Layer) || material.GetFloat(Material.Alpha) <= 0)
                continue;
            var bounds = renderer.Bounds;
            if (bounds.Min.X > bounds.Max.X)
                continue;

            var isOpaque = material.IsOpaque && renderer is MeshRenderer;
            if (isOpaque && shadows is not null && renderer is MeshRenderer { CastsShadows: true } caster && sunView.Touches(bounds))
                _casters.Add(caster);

            var nearest = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
            if (nearest > visibility && !material.IgnoresFog || !view.Touches(bounds))
                continue;
            if (isOpaque)
                _opaque.Add(new(renderer, 0, nearest + BehindShare(bounds), i));
            else
                _blended.Add(new(renderer, TierOf(renderer), -Vector3.Distance(eye, bounds.Center), i));
        }
        _opaque.Sort();
        _blended.Sort();
    }

    private static long TierOf(Renderer renderer) => renderer.Order + (renderer.SharedMaterial.DrawsOnTop ? 1L << 32 : 0);

    // A floor or a wall is near the camera, but most of it lies behind the small things that stand on it.
    private static float BehindShare(in Bounds bounds) => bounds.Size.Length() * 0.3f;

    public readonly record struct Entry(Renderer Renderer, long Tier, float Depth, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Tier, Depth, Index).CompareTo((other.Tier, other.Depth, other.Index));
    }
}
