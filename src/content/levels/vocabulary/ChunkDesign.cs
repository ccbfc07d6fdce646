namespace Stillshot.Content.Levels;

/// <summary>A chunk by name, as the level list knows it, with the plan that writes it out each time it is needed.</summary>
public sealed record ChunkDesign(string Name, Setting Setting, Action<Course> Plan)
{
    public Template<Chunk> Template => field ??= new(Name, () =>
    {
        var course = new Course(Setting);
        Plan(course);
        return course.ToChunk();
    });

    /// <summary>A plain level: the chunks joined once and for all, with no enemy limits and no tough enemy.</summary>
    public static Template Plain(string name, params ChunkDesign[] designs) => new(name, () =>
    {
        var root = new SceneObject(name);
        var (anchor, chunks) = (root, new List<Chunk>());
        foreach (var design in designs)
        {
            var chunk = design.Template.Build();
            anchor = chunk.JoinTo(anchor, root);
            chunk.SetChunkInfo(new(design.Name));
            chunks.Add(chunk);
        }

        SceneObject[] path = [chunks[0].WayPoints[0], .. chunks.SelectMany(static chunk => chunk.WayPoints.Skip(1))];
        var player = Cast.Runner();
        root.Adopt(player.Owner);
        return root.Add(new Level(player, path, [], [.. chunks.SelectMany(static chunk => chunk.TimeZones)])).Owner;
    });
}
