namespace Stillshot.Content.Animations;

/// <summary>
/// The words that limbs are keyed in. Lengths are hundredths of a unit, angles degrees. Swing is forwards, spread and twist are
/// outwards on either side; positions and yaws are the figure's own, with +x to its right.
/// </summary>
internal static class Limbs
{
    public const float Hundredth = 0.01f;

    public static Limb Arm(float swing, float elbow, float spread = 18, float twist = 0, float wrist = 0) =>
        LimbChain.Arm.ByAngles(swing, spread, twist, elbow) with { Tip = wrist };

    public static Limb Leg(float swing, float knee, float spread = 5, float twist = 0, float toes = 30) =>
        LimbChain.Leg.ByAngles(swing, spread, twist, knee) with { Tip = toes };

    /// <summary>An arm and its gun pointing the same way.</summary>
    public static Limb Aim(float yaw = 0, float rise = 0, float elbow = 14) => Hold(yaw, rise, elbow, yaw, rise);

    /// <summary>An arm reaching one way, holding a gun that points another.</summary>
    public static Limb Hold(float yaw, float rise, float elbow, float gunYaw = 0, float gunRise = 0, float swivel = -15) => new()
    {
        Aim = 1,
        Bearing = Rotations.Euler(-rise, yaw, 0) * Vector3.Forward,
        Bend = elbow,
        Swivel = swivel,
        Heading = new(-gunRise, gunYaw, 0),
    };

    /// <summary>A wrist resting at a point.</summary>
    public static Limb Hand(float x, float y, float z, float gunYaw = 0, float gunRise = 0, float swivel = -25) =>
        new() { Pin = 1, Point = Place(x, y, z), Heading = new(-gunRise, gunYaw, 0), Swivel = swivel };

    /// <summary>
    /// A foot on the floor. Raising its heel rolls it over the toe, and a negative angle back over the heel: neither slips.
    /// </summary>
    public static Limb Foot(float x, float z, float yaw = 0, float heel = 0, float knee = 4, float y = 0)
    {
        var pivot = heel >= 0 ? Skeleton.Toe : Skeleton.Heel;
        var flatAnkle = Place(x, y, z) - Vector3.Up * pivot.Y;
        var ankle = flatAnkle + Rotations.Euler(0, yaw, 0) * pivot - Rotations.Euler(heel, yaw, 0) * pivot;
        return new() { Pin = 1, Point = ankle, Heading = new(heel, yaw, 0), Swivel = knee };
    }

    public static Vector3 Place(float x, float y, float z) => new Vector3(x, y, z) * Hundredth;
}
