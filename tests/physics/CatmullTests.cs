/*
 * Checks points and directions on a Catmull-Rom curve through three points against values worked
 * out by hand, including its ends, a path of one point and a path far from the origin.
 */
namespace Stillshot.Tests.Physics;

public sealed class CatmullTests : PhysicsTest
{
    private static readonly Vector3[] Path = [new(0, 0, 0), new(0, 0, 4), new(4, 2, 4)];

    [Fact]
    public void TheEndsRepeatTheirPointsAndTheHeightCanBeStraight()
    {
        // The missing neighbour repeats the first point, so x = (9 * 0 + 9 * 0 - 0 - 4) / 16 =
        // -0.25.
        AssertNear(new(-0.25f, -0.125f, 2), CatmullUtil.GetCatmullRomPosition(0, 0.5f, Path));
        AssertNear(new(-0.25f, 0, 2), CatmullUtil.GetCatmullRomPositionWithLinearY(0, 0.5f, Path));
        AssertNear(Path[2], CatmullUtil.GetCatmullRomPosition(1, 1, Path));
        AssertNear(Vector3.One, CatmullUtil.GetCatmullRomPosition(3, 0.7f, [Vector3.One]));
    }

    [Fact]
    public void ARotationLooksAlongThePathEvenAtItsEndAndFarFromTheOrigin()
    {
        var (position, rotation) = CatmullUtil.GetCatmullRomPositionAndRotation(1, 1, [.. Path.Select(point => point + new Vector3(300))]);
        AssertNear(Path[2] + new Vector3(300), position, 0.01f);
        AssertNear(new Vector3(4, 2, 0).Normalized, rotation * Vector3.Forward, 0.005f);
    }
}
