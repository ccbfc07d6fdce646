namespace Stillshot.Playtest.Playing;

/// <summary>Says where things are in the terms that their author used: by chunk, and in that chunk's own axes.</summary>
public static class Places
{
    public static string Describe(SceneObject thing) =>
        $"\"{thing.Name}\" at {Describe(thing.Get<Collider>()?.Bounds.Center ?? thing.Position, thing.GetInParents<Chunk>())}";

    public static string Describe(Vector3 point, Chunk? chunk)
    {
        var local = chunk?.Owner.InverseTransformPoint(point) ?? point;
        return FormattableString.Invariant($"({local.X:0.#}, {local.Y:0.#}, {local.Z:0.#}){(chunk is null ? "" : $" of {chunk.Owner.Name}")}");
    }
}
