/*
 * Lets one merged mesh on a holder object stand in for a group of still renderers until one of
 * them changes. Make bakes the members' geometry into the holder's space through Merge, then
 * points each member's Batch here. Release clears those links, removes the holder and queues its
 * parent for another merge.
 */
namespace Stillshot.Engine.Graphics;

/// <summary>One merged mesh and the renderers that it stands in for.</summary>
internal sealed class StaticBatch
{
    private readonly MeshRenderer[] _members;
    private readonly SceneObject _holder;

    private StaticBatch(SceneObject holder, MeshRenderer[] members) => (_holder, _members) = (holder, members);

    public static void Make(SceneObject holder, MeshRenderer[] members)
    {
        // The first member can speak for all, since StaticBatching groups them by material and
        // shadow casting.
        holder.Add(new MeshRenderer(Merge(holder, members), members[0].SharedMaterial) { CastsShadows = members[0].CastsShadows });
        var batch = new StaticBatch(holder, members);
        foreach (var member in members)
            member.Batch = batch;
    }

    /// <summary>Breaks the batch up because a member has changed; the others are merged again before the next drawing.</summary>
    public void Release()
    {
        // StaticBatching passes over renderers whose Batch is set, so these links must go before
        // the next merge.
        foreach (var member in _members)
            member.Batch = null;
        // With the holder doomed or detached, no new merge is queued.
        if (_holder is not { IsDoomed: false, Parent: { } root })
            return;
        _holder.Require<MeshRenderer>().Enabled = false;
        _holder.Destroy();
        StaticBatching.Combine(root);
    }

    private static Mesh Merge(SceneObject holder, MeshRenderer[] members)
    {
        var vertices = new Vertex[members.Sum(static member => member.Mesh.Vertices.Length)];
        var indices = new int[members.Sum(static member => member.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        var inscriptions = new List<Inscription>();
        Matrix4x4.Invert(holder.WorldMatrix, out var toHolder);
        foreach (var member in members)
        {
            var place = member.Owner.WorldMatrix * toHolder;
            Matrix4x4.Invert(place, out var inverse);
            // The inverse transpose keeps normals perpendicular to their surfaces under uneven
            // scaling.
            var placeNormal = Matrix4x4.Transpose(inverse);
            foreach (var inscription in member.Mesh.Inscriptions)
            {
                // Turned as the normals are, and as long as before, so that a sign read from both sides still is.
                var facing = Vector3.TransformNormal(inscription.Facing, placeNormal).Normalized * inscription.Facing.Length();
                inscriptions.Add(inscription with { Box = inscription.Box.Transformed(place), Facing = facing });
            }

            var span = indices.AsSpan(indexCount, member.Mesh.Indices.Length);
            // vertexCount still counts only earlier members' vertices here: after one with 4,
            // index 2 becomes 6.
            foreach (var index in member.Mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            // Mirroring flips the winding. Reversing the whole run restores it: 0,1,2,3,4,5
            // becomes 5,4,3,2,1,0, the same triangles wound the other way.
            if (place.GetDeterminant() < 0)
                span.Reverse();

            foreach (var vertex in member.Mesh.Vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, place),
                    Normal = Vector3.TransformNormal(vertex.Normal, placeNormal).Normalized,
                };
            }
        }
        return new(vertices, indices) { Inscriptions = [.. inscriptions] };
    }
}
