/*
 * Builds its course when initialised, by joining chunks end to end and gathering their way points,
 * camera points and zones. GenerateLevel spawns start, middle and finish chunks in that order,
 * passes the result to SetCourse, and may then swap one enemy for a tough one. The constructor
 * gives Level empty arrays, so all this has to happen before base.ControllerInit, whose SetUp
 * reads them. The prevChunkEnd anchor is shared by the spawns and moves on with each.
 */
namespace Stillshot.Game.Levels;

/// <summary>A level assembled from its setting's start chunk, the chunks its entry names and the setting's finish chunk.</summary>
public sealed class ChunkedLevel(PlayerCharacter playerCharacter, SceneObject prevChunkEnd,
    ChunkedLevel.ToughEnemySpawner toughEnemySpawner)
    : Level(playerCharacter, [], [], [])
{
    private const float SamePointDistance = 0.005f;

    private readonly ToughEnemySpawner _toughEnemySpawner = toughEnemySpawner;
    private readonly List<Chunk> _chunks = [];

    /// <summary>Indexed by <see cref="LevelSettingsType"/>.</summary>
    public required Template<Chunk>[] StartChunksForSettings { get; init; }

    /// <inheritdoc cref="StartChunksForSettings"/>
    public required Template<Chunk>[] FinishChunksForSettings { get; init; }

    /// <summary>
    /// Set before ControllerInit, together with ChunksInfo: entry i of one belongs to entry i of
    /// the other, so ChunksInfo must not be shorter.
    /// </summary>
    public Template<Chunk>[] ChunkPrefabs { get; set; } = [];
    public ChunkInfo[] ChunksInfo { get; set; } = [];

    /// <summary>The middle chunks, without the start and the finish.</summary>
    public IReadOnlyList<Chunk> Chunks => _chunks;

    public override void ControllerInit()
    {
        var session = Modules.Data.GameSession;
        var spawnToughEnemy = Modules.Data.Enemies.ShouldSpawnToughEnemiesAtLevel(session.CurrentLevel + 1, session.LevelFailedCounter);
        GenerateLevel(ChunkPrefabs, spawnToughEnemy);
        base.ControllerInit();
    }

    private void GenerateLevel(Template<Chunk>[] chunkPrefabs, bool spawnToughEnemy)
    {
        var builderParams = new ChunkBuilderParams();
        var noLimit = new ChunkInfo("");
        _chunks.Clear();
        SpawnChunk(StartChunksForSettings[(int)GetSetting()], builderParams, noLimit);
        for (var i = 0; i < chunkPrefabs.Length; i++)
            _chunks.Add(SpawnChunk(chunkPrefabs[i], builderParams, ChunksInfo[i]));
        SpawnChunk(FinishChunksForSettings[(int)GetSetting()], builderParams, noLimit);

        // The end of one chunk and the beginning of the next can lie on the same spot, in the path
        // and in the camera line alike.
        CleanupSamePoints(builderParams.WayPoints);
        CleanupSamePoints(builderParams.WayPointsDir);
        SetCourse([.. builderParams.WayPoints], [.. builderParams.WayPointsDir], [.. builderParams.TimeZones]);

        // Tries the middle chunks from the last backwards and stops at the first success, so at
        // most one tough enemy appears. Start and finish chunks are not in this list.
        for (var i = _chunks.Count - 1; spawnToughEnemy && i >= 0; i--)
            spawnToughEnemy = !_toughEnemySpawner.TrySpawnToughEnemy(_chunks[i]);
    }

    private Chunk SpawnChunk(Template<Chunk> newChunkPrefab, ChunkBuilderParams builderParams, ChunkInfo chunkInfo)
    {
        var newChunkInstance = newChunkPrefab.Build();
        newChunkInstance.protoPrefab = newChunkPrefab;
        // Places the chunk at the previous one's end and keeps its own end for the next, so the
        // order of calls is the order along the level.
        prevChunkEnd = newChunkInstance.JoinTo(prevChunkEnd, Owner);
        newChunkInstance.SetChunkInfo(chunkInfo);

        var path = newChunkInstance.WayPoints;
        builderParams.WayPoints.AddRange(path);
        builderParams.TimeZones.AddRange(newChunkInstance.TimeZones);
        // Without the flag the camera line gets just the two ends: a path of five points adds two.
        builderParams.WayPointsDir.AddRange(newChunkInstance.CamDirMatchesWaypoints ? path : [path[0], path[^1]]);
        return newChunkInstance;
    }

    /// <summary>
    /// Compares neighbours and drops the later one when they lie closer than SamePointDistance. The
    /// index advances only past a pair that is far enough apart, because a removal gives the
    /// current point a new neighbour.
    /// </summary>
    private static void CleanupSamePoints(List<SceneObject> points)
    {
        for (var i = 0; i < points.Count - 1;)
        {
            if (Vector3.Distance(points[i].Position, points[i + 1].Position) >= SamePointDistance)
            {
                i++;
                continue;
            }
            points.RemoveAt(i + 1);
            if (i + 1 == points.Count - 1)
                return;
        }
    }

    /// <summary>Swaps one ordinary enemy of a chunk for the tough one, who takes over its place and its action.</summary>
    public sealed class ToughEnemySpawner(Template<EnemyCharacter> toughEnemyPrefab)
    {
        private readonly Template<EnemyCharacter> _toughEnemyPrefab = toughEnemyPrefab;

        /// <summary>
        /// Compares the exact type, so an enemy whose behavior derives from the basic one is not
        /// replaced.
        /// </summary>
        public static bool CanReplaceEnemy(EnemyCharacter enemy) =>
            enemy.EnemyBehavior.GetType() == typeof(BasicEnemyCharacterBehavior) && enemy.EnemyActionType != EnemyActionType.JetPack;

        /// <summary>
        /// Returns false, changing nothing, when no zone qualifies, which sends the caller on to
        /// the chunk before.
        /// </summary>
        public bool TrySpawnToughEnemy(Chunk levelChunk)
        {
            var found = Array.Find(levelChunk.TimeZones, static zone => !zone.DoNotSpawnToughEnemy && zone.Enemies.Any(CanReplaceEnemy));
            if (found is null)
                return false;
            // Cannot be -1, since the search above accepted only a zone with a replaceable enemy.
            var index = Array.FindIndex(found.Enemies, CanReplaceEnemy);
            var replaced = found.Enemies[index].Owner;

            var tough = _toughEnemyPrefab.Build();
            found.Enemies[index].CopyTimeZonePropertiesTo(tough);
            tough.Owner.Name = $"{_toughEnemyPrefab.Name} (Replaces {replaced.Name})";
            // Local values fit because the tough enemy gets the same parent. Pose and parent must
            // be read before the old enemy is destroyed.
            tough.Owner.SetPose(replaced.LocalPosition, replaced.LocalRotation);
            Scene.Add(tough.Owner, replaced.Parent);

            // Written into the zone's own array, so the zone already holds the new enemy when
            // Level.SetUp initialises it.
            found.Enemies[index] = tough;
            replaced.Destroy();
            return true;
        }
    }

    private sealed class ChunkBuilderParams
    {
        public List<SceneObject> WayPoints { get; } = [];
        public List<SceneObject> WayPointsDir { get; } = [];
        public List<TimeZone> TimeZones { get; } = [];
    }
}
