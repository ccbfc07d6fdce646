namespace Stillshot.Engine.Graphics;

/// <summary>Merges scenery that never moves into one mesh for each material and cell of a grid, so that culling still has a say.</summary>
public static class StaticBatching
{
    private const float CellSize = 6;

    /// <summary>A larger mesh is worth a draw call of its own, and copying it would only slow the level's load.</summary>
    private const int MostVertices = 5000;

    private static readonly List<SceneObject> Pending = [];

    static StaticBatching() => Statics.OnReset(Pending.Clear);

    /// <summary>
    /// Merges the opaque mesh renderers under <paramref name="root"/> whose own object <see cref="SceneObject.IsStatic"/>. The work waits
    /// for the next frame that is really drawn. A renderer that is later switched off or recoloured leaves its batch.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        Pending.RemoveAll(static other => other.IsDestroyed);
        Pending.Add(root);
    }

    internal static void FinishPending()
    {
        foreach (var root in Pending)
        {
            if (root.IsActive)
                Merge(root);
        }
        Pending.Clear();
    }

    private static void Merge(SceneObject root)
    {
        var groups = root.GetAllInChildren<MeshRenderer>().Where(CanMerge)
            .GroupBy(static renderer => (renderer.SharedMaterial, renderer.Owner.Layer, renderer.CastsShadows, CellOf(renderer.Bounds)));
        foreach (var group in groups.Where(static group => group.Skip(1).Any()))
        {
            var holder = root.Child("Static batch");
            (holder.Layer, holder.IsStatic) = (group.Key.Layer, true);
            StaticBatch.Make(holder, [.. group]);
        }
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsRunning: true, Owner.IsStatic: true, Batch: null, OwnsMaterial: false, SharedMaterial.IsOpaque: true }
            and { Mesh.Vertices.Length: <= MostVertices } and not SkinnedMeshRenderer;

    // Things larger than a cell get cells of their own, or one long wall would keep every small thing near its middle in view.
    private static (Vector3 Index, bool IsLarge) CellOf(Bounds bounds) =>
        (Vector3.Round(bounds.Center / CellSize), bounds.Size.Length() > 2 * CellSize);
}
