/*
 * Covers the way from a level entry in the configuration to a level that can be played: reading
 * chunk names, joining chunks, limiting and replacing enemies, and choosing the camera line. Most
 * tests pass Load a list of entries and the designs that these name, then inspect Zones and the
 * scene. Configuration values are set before loading, because the load is what applies them.
 */
namespace Stillshot.Tests.Levels;

public sealed class ChunkTests : RangeTest
{
    /// <summary>
    /// Only a positive whole number between dollar signs is a limit. Zero, negative and unreadable
    /// values all mean no limit, and the name ends before the first dollar sign or extra word.
    /// </summary>
    [Theory]
    [InlineData("Hall", int.MaxValue)]
    [InlineData("Hall $3$", 3)]
    [InlineData("Hall x $2$ y", 2)]
    [InlineData("Hall $0$", int.MaxValue)]
    [InlineData("Hall $-2$", int.MaxValue)]
    [InlineData("Hall $x$", int.MaxValue)]
    [InlineData("Hall 3", int.MaxValue)]
    public void AnEntryNamesAChunkAndPerhapsALimit(string entry, int limit) =>
        Assert.Equal(("Hall", limit), (new ChunkInfo(entry).NameWithoutConfig, new ChunkInfo(entry).MaxEnemies));

    [Fact]
    public void ChunksJoinEndToEndRoundCornersAndALimitRemovesTheLastEnemiesWithTheirTriggers()
    {
        // The path goes ahead along z and then turns to run along x, so the next chunk has to be
        // turned with it.
        var corner = new ChunkDesign("Corner", LevelCatalogue.Settings[0], course => course.Path((0, 0, 5), (5, 0, 5)));
        Load(level: 2, ["Corner", "Crowd $2$"], corner, Range("Crowd", zone =>
        {
            for (var x = -1; x <= 1; x++)
                zone.Enemy(EnemyActionType.Stand, at: (x, 0, 7));
            // The trigger hangs on the third enemy, the one that a limit of 2 removes. It must go
            // as well, or the zone would hold a trigger whose object has gone.
            zone.Triggers.Add(zone.Enemies[2].Owner.Child("Prop").Add(new MoveObjectTimeZoneTrigger(0, Vector3.Up)).Owner);
        }));

        var (level, zone) = ((ChunkedLevel)Hero.CurrentLevel, Zones[0]);
        // The zone starts 3 units beyond the corner's last point along x, the direction in which
        // the corner ends. A chunk joined without the turn would put it along z.
        Assert.InRange(Vector3.Distance(level.Chunks[0].WayPoints[^1].Position + Heading * new Vector3(3, 0, 0), zone.Start), 0, 0.001f);
        // Neighbouring points may not coincide where two chunks meet, since a stretch without
        // length has no direction.
        Assert.All(level.WayPoints.Zip(level.WayPoints.Skip(1)),
            pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) > 0.005f));
        Assert.Equal(zone.Enemies, Scene.FindAll<EnemyCharacter>());
        Assert.Equal(zone.Enemies, zone.WaypointProgressTriggers);
        Assert.Equal(2, zone.Enemies.Length);
    }

    [Fact]
    public void TheToughEnemyTakesOverFromTheFirstPlainGunmanOfTheLastChunkThatAllowsIt()
    {
        Config["spawnToughEnemyFromLevel"] = 2;
        Load(level: 2, ["Mixed", "Mixed", "Barred"],
            Range("Mixed", zone =>
            {
                // The gunman comes third, after a shield bearer and a flyer, so choosing simply
                // the first enemy would be noticed.
                zone.Enemy(EnemyActionType.ShieldWalk, at: (-1, 0, 7), EnemyKind.Shield);
                zone.Flyer((0, 3, 9), (0, 2, 8));
                zone.Enemy(EnemyActionType.Knee, at: (1, 0, 7));
            }),
            Range("Barred", zone =>
            {
                zone.AllowsToughEnemy = false;
                zone.Enemy(EnemyActionType.Stand, at: (0, 0, 7));
            }));

        var tough = Assert.Single(Scene.FindAll<EnemyCharacter>(), enemy => enemy.Tier != EnemyTier.Common);
        // Of the three zones the last bars the tough enemy, so the second is chosen. The newcomer
        // takes over the gunman's place in the array, which keeps the order of the enemies.
        Assert.Same(Zones[1].Enemies[2], tough);
        Assert.Equal(("ToughEnemy (Replaces Gunman)", EnemyActionType.Knee), (tough.Owner.Name, tough.EnemyActionType));
        Assert.InRange(Vector3.Distance(Zones[1].Start + Heading * new Vector3(1, 0, 7), tough.Position), 0, 0.001f);
        // The template still builds a standing enemy, so the kneeling action above was taken over
        // from the gunman and did not change the template.
        Assert.Equal(EnemyActionType.Stand, Cast.ToughEnemy.Build().EnemyActionType);
    }

    /// <summary>
    /// Each dash stands for a missing point. "- a - b" leaves two points and is used as "a b"; "a -
    /// -" leaves one, too few for a line, so the path p0 p1 p2 is taken.
    /// </summary>
    [Theory]
    [InlineData("- a - b", "a b")]
    [InlineData("a - -", "p0 p1 p2")]
    [InlineData("- -", "p0 p1 p2")]
    [InlineData("", "p0 p1 p2")]
    public void TheCameraLineKeepsItsGivenPointsAndIsThePathWhenFewerThanTwoAreGiven(string given, string line)
    {
        Load();
        // Placed 500 units away, so that the hero's position at the end can only come from this
        // level's first path point.
        var root = Scene.Add(new SceneObject("Another level") { LocalPosition = new(0, 0, -500) });
        SceneObject Point(string name, float x, float z) => root.Child(name, new(x, 0, z));
        SceneObject[] path = [Point("p0", 0, 0), Point("p1", 0, 5), Point("p2", 0, 10)];
        var (a, b) = (Point("a", 1, 0), Point("b", 1, 10));
        var names = given.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        SceneObject?[] dir = [.. names.Select(name => name switch { "a" => a, "b" => b, _ => null })];

        var level = root.Add(new Level(Hero, path, dir, []));
        level.ControllerInit();

        Assert.Equal(line, string.Join(' ', level.WayPointsDir.Select(point => point?.Name)));
        Assert.Equal(path[0].Position, Hero.Position);
    }

    /// <summary>
    /// The name decides where the search is made: "Chunked" leads to the chunk list, the "Boss_"
    /// prefix to the boss levels and other names to the plain levels. Case matters, so "chunked" is
    /// looked up as a plain level.
    /// </summary>
    [Theory]
    [InlineData("Chunked", "Cannot find a chunk prefab for the name \"../Nowhere $2$\" (level entry #1)")]
    [InlineData("Boss_Nobody", "Cannot find a boss level prefab for the name \"Boss_Nobody\" (level entry #1)")]
    [InlineData("chunked", "Cannot find a level prefab for the name \"chunked\" (level entry #1)")]
    public void ANameThatIsNoTemplateStopsTheGame(string levelName, string message)
    {
        Config["levelsData"] = new { data = new[] { new { levelName, levelChunks = new[] { "../Nowhere $2$" } } } };
        Assert.Equal(message, Assert.Throws<FatalException>(() => Start()).Message);
        TakeErrors();
    }
}
