namespace Stillshot.Game.Levels;

/// <summary>A piece of level that is joined end to end with others.</summary>
public sealed class Chunk : Component
{
    private const float StraightJoinAngle = 20;

    private ChunkInfo? _chunkInfo;

    public required SceneObject[] WayPoints { get; init; }
    public required TimeZone[] TimeZones { get; init; }
    public SceneObject? BeginConnectionPoint { get; init; }
    public SceneObject? EndConnectionPoint { get; init; }

    /// <summary>The camera follows every way point, not just the line from the first to the last.</summary>
    public bool CamDirMatchesWaypoints { get; init; }

    /// <summary>The template this chunk was made from.</summary>
    public Template<Chunk>? protoPrefab { get; set; }

    /// <summary>The entry of the level list that asked for it.</summary>
    public ChunkInfo? ChunkInfo => _chunkInfo;

    /// <summary>
    /// Puts a dormant chunk at an anchor, so that its props wake up where they will stay, and returns the anchor for the next.
    /// </summary>
    public SceneObject JoinTo(SceneObject anchor, SceneObject level)
    {
        var begin = BeginConnectionPoint ?? WayPoints[0];
        var angle = Vectors.SignedAngle(anchor.Forward, begin.Forward, Vector3.Up);
        Rotation = MathF.Abs(angle) < StraightJoinAngle ? anchor.Rotation : begin.Rotation * Rotations.Euler(0, -angle, 0);
        Position = anchor.Position - begin.Position;
        Owner.SetParent(level);
        return EndConnectionPoint ?? WayPoints[^1];
    }

    public void SetChunkInfo(ChunkInfo chunkInfo)
    {
        _chunkInfo = chunkInfo;
        foreach (var zone in TimeZones)
        {
            var enemies = Array.FindAll(zone.Enemies, static enemy => enemy.Exists());
            foreach (var surplus in enemies.Skip(chunkInfo.MaxEnemies))
                surplus.Owner.Destroy();
            zone.Enemies = [.. enemies.Take(chunkInfo.MaxEnemies)];
        }
        if (Owner.GetInChildren<CollectiblePlace>() is { } place && TimeZones is [var first, ..])
            first.CollectiblePlace = place;
    }
}
