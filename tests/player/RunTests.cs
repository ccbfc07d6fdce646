/*
 * Runs the hero along a path with two right-angled bends, straight and curved, recording his
 * position until he reaches the last way point. The trail then shows whether pace, way points and
 * shape were kept.
 */
namespace Stillshot.Tests.Player;

public sealed class RunTests : RangeTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRunKeepsItsPaceThroughEveryWayPointAndLeavesTheStraightLinesOnlyWhenCurved(bool isCurved)
    {
        Load(level: 2, ["Bends"],
            new ChunkDesign("Bends", LevelCatalogue.Settings[0], course => course.Path((0, 0, 8), (8, 0, 8), (8, 0, 16))));
        Hero.CatmullMovementEnabled = isCurved;
        Vector3[] path = [.. Hero.CurrentLevel.WayPoints.Select(point => point.Position)];
        // Taken before the start, while the whole distance still lies ahead.
        var (expected, trail) = (Hero.EvalDistanceToFinish() / Hero.PlayerSpeed, new List<Vector3>());
        TapToStart();

        var seconds = RunUntil(() =>
        {
            trail.Add(Hero.Position);
            return Vector3.Distance(Hero.Position, path[^1]) < 0.001f;
        });
        Assert.Equal(expected, seconds, tolerance: 3 * Frame);
        Assert.All(path, point => Assert.InRange(trail.Min(step => Vector3.Distance(step, point)), 0, 0.15f));
        // Takes each position's distance to its nearest leg; the largest exceeds 0.01 only on a
        // curved run.
        Assert.Equal(isCurved, trail.Max(step => path.Zip(path.Skip(1)).Min(leg => OffLine(step, leg.First, leg.Second))) > 0.01f);
    }

    /// <summary>
    /// The dot product over the squared length is the fraction along the leg: (4, 0, 9) on the leg
    /// from (0, 0, 8) to (8, 0, 8) gives 0.5, so it is 1 off.
    /// </summary>
    private static float OffLine(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vectors.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));
}
