/*
 * Finds a camera or a living figure sunk in solid scenery, and tells whether a figure has nothing
 * under its feet. Check yields its complaints lazily, the camera's first, then one for each buried
 * core point of the figures near it, so a single figure can draw three. LacksGround is a separate
 * question that Check does not ask. The overlap queries share one static list, so they must not
 * run at the same time.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>Neither the camera nor anyone alive may be inside solid scenery, and those who stand need something to stand on.</summary>
public static class SolidRules
{
    private const float CameraRadius = 0.1f;
    private const float InSight = 16;
    private const float ProbeHeight = 0.4f;
    private const float FootTolerance = 0.16f;

    private static readonly LayerMask Scenery = Layer.Default | Layer.Environment;
    private static readonly LayerMask Ground = Scenery | Layer.Bomb | Layer.Car | Layer.ShootThrough | Layer.ShootThroughWithHitParticles;
    private static readonly string[] AirborneWords = ["Jump", "Flip", "Rope", "JetPack", "WallRun", "Dive"];
    private static readonly List<Collider> Found = [];

    public static IEnumerable<Complaint> Check(List<BaseCharacter> cast)
    {
        var camera = Camera.Main.Position;
        if (SolidAt(camera, CameraRadius) is { } housing)
            yield return new($"the camera enters {Places.Describe(housing)}", $"at {Places.Describe(camera)}");

        foreach (var character in cast.Where(character => IsOnShow(character) && Vector3.Distance(character.Position, camera) < InSight))
        {
            foreach (var point in Silhouette.CoreOf(character))
            {
                // SolidAt adds 0.001 to the radius, so zero still tests a tiny sphere.
                if (SolidAt(point, radius: 0) is { } solid)
                    yield return new($"{NameOf(character)} is inside {Places.Describe(solid)}", $"at {Places.Describe(point)}");
            }
        }
    }

    public static bool LacksGround(BaseCharacter character)
    {
        // An enemy whose action name contains one of these words needs no ground.
        if (character is EnemyCharacter enemy && AirborneWords.Any($"{enemy.EnemyActionType}".Contains))
            return false;
        var hits = new RaycastHit[8];
        var probe = new Ray(character.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        var count = PhysicsQuery.Ray(probe, hits, ProbeHeight + FootTolerance, Ground);
        // The ray starts 0.4 above the position and is 0.56 long. Hits nearer than 0.24 are
        // ignored, so ground counts only within 0.16 above or below the position.
        return !hits.Take(count).Any(static hit => !hit.Collider.IsTrigger && hit.Distance > ProbeHeight - FootTolerance);
    }

    /// <summary>
    /// An enemy whose ActiveVariant is null still counts as shown, since the pattern matches only a
    /// variant that is there and inactive.
    /// </summary>
    private static bool IsOnShow(BaseCharacter character) =>
        character.Exists() && !character.IsDead && character is not EnemyCharacter { ActiveVariant.IsActive: false };

    private static string NameOf(BaseCharacter character) => character is BasePlayerCharacter ? "the player" : Fight.Describe(character);

    /// <summary>What has been knocked loose may fly anywhere.</summary>
    private static SceneObject? SolidAt(Vector3 point, float radius) => PhysicsQuery.Overlap(point, radius + 0.001f, Scenery, Found)
        .Find(static collider => Sights.IsWall(collider) && collider.Body is not { IsKinematic: false })?.Owner;
}
