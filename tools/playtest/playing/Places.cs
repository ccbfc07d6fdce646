namespace Stillshot.Playtest.Playing;

/// <summary>Says where things are in the terms that their author used: by chunk, and in that chunk's own axes.</summary>
public static class Places
{
    public static string Describe(SceneObject thing) =>
        $"\"{thing.Name}\" at {Describe(thing.Get<Collider>()?.Bounds.Center ?? thing.Position)}";

    /// <summary>Scenery and the dead leave their chunk's tree, so the chunk is the one whose path runs nearest.</summary>
    public static string Describe(Vector3 point)
    {
        var chunk = ChunkAt(point);
        var local = chunk?.Owner.InverseTransformPoint(point) ?? point;
        return $"({local.X:0.#}, {local.Y:0.#}, {local.Z:0.#}){(chunk is null ? "" : $" of {chunk.Owner.Name}")}";
    }

    public static Chunk? ChunkAt(Vector3 point) => Scene.FindAll<Chunk>().MinBy(chunk => chunk.WayPoints.Zip(chunk.WayPoints.Skip(1))
        .Min(leg => DistanceToLeg(point, leg.First.Position, leg.Second.Position)));

    private static float DistanceToLeg(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vector3.Lerp(from, to, Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared())));
}
