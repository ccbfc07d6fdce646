/*
 * Predicts which characters and props a shot would strike, chain reactions included, without
 * changing the scene. Struck gives the direct victims of one thing by its type, and Reach repeats
 * that until nothing new turns up. Opportunities uses the result to rank props by the standing
 * targets they would take, leaving out those that harm a hostage, and the two hostage tests ask
 * the same of a single target.
 */
namespace Stillshot.Playtest.Playing;

/// <summary>What a player can tell, from looking, of what a shot at a prop will do.</summary>
public static class Consequences
{
    private const float VestReach = Cast.VestBlastRadius + 0.2f;
    private const float LoadReach = 1.3f;
    private const float SwingReach = 0.7f;
    private const float SwingLength = 2.6f;
    private const float PropRange = 14;

    /// <summary>The live props in front of the camera that would take some of the fight's targets with them, the best first.</summary>
    public static List<(IHittable Prop, IHittable[] Victims)> Opportunities(Fight fight) =>
    [
        .. PhysicsQuery.Overlap(Camera.Main.Position, PropRange, Layer.Bomb, [])
            .Select(static collider => collider.FindHittable()?.Root.Get<IHittable>())
            .OfType<IHittable>()
            .Distinct()
            .Where(prop => !prop.IsDead && !fight.Targets.Contains(prop) && Camera.Main.Frames(prop.AimTarget.Position))
            .Where(static prop => !HarmsHostage(prop))
            .Select(prop => (Prop: prop, Victims: Reach(prop).Intersect(fight.Standing).ToArray()))
            .Where(static chance => chance.Victims.Length > 0)
            .OrderByDescending(static chance => chance.Victims.Length),
    ];

    public static bool HarmsHostage(IHittable hit) => Reach(hit.Root.Get<IHittable>()!).Any(static victim => victim is FriendlyCharacter);

    /// <summary>
    /// An enemy without an explosive vest strikes nothing in Struck, so this can be true only for
    /// one that wears it.
    /// </summary>
    public static bool IsVestNearHostage(IHittable target) => target is EnemyCharacter && HarmsHostage(target);

    /// <summary>The thing itself, and all that its going off would reach in turn.</summary>
    private static List<IHittable> Reach(IHittable first)
    {
        List<IHittable> reached = [first];
        // The list grows while it is walked, so each new victim is expanded in its turn. Except
        // drops what is already there, which ends the walk when two bombs reach each other: A adds
        // B, and B adds nothing.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. Struck(reached[i]).Except(reached)]);
        return reached;
    }

    /// <summary>
    /// The order of the arms matters: the bomber stands before the test for the dead, so a dead one
    /// still counts as a blast, while any other dead thing strikes nothing. A bomb spares hostages,
    /// but a gas tube does not.
    /// </summary>
    private static IEnumerable<IHittable> Struck(IHittable cause) => cause switch
    {
        EnemyCharacter { EnemyBehavior: ExplosiveEnemyCharacterBehavior } bomber => Within(bomber.AimTarget.Position, VestReach),
        { IsDead: true } => [],
        Bomb bomb => Within(bomb.Position, bomb.Radius).Where(static victim => victim is not FriendlyCharacter),
        GasTube tube => Within(tube.KillTrigger.Owner.TransformPoint(tube.KillTrigger.Center), tube.KillTrigger.Radius),
        Glass glass => Enemies.Where(enemy => enemy.StandingOn == glass),
        SuspendedLoadChainCollider chain =>
            Characters.Where(character => (character.Position - chain.Position).GetXZ().Length() < LoadReach),
        Pendulum pendulum => Characters.Where(character => IsInSwing(pendulum, character)),
        EnemyHelicopterHitable tank => tank.Owner.GetInParents<EnemyHelicopter>()!.Owner.GetAllInChildren<EnemyCharacter>(),
        ButtonKiller button => button.Arrows.SelectMany(static arrow => Along(new(arrow.Position, arrow.Owner.Forward))),
        _ => [],
    };

    /// <summary>
    /// Leaves out the player, who would otherwise be counted as a victim of loads and pendulums.
    /// </summary>
    private static List<BaseCharacter> Characters =>
        Scene.FindAll<BaseCharacter>().FindAll(static character => character is not BasePlayerCharacter);
    private static List<EnemyCharacter> Enemies => Scene.FindAll<EnemyCharacter>();

    private static bool IsInSwing(Pendulum pendulum, BaseCharacter character)
    {
        var offset = (character.Position - pendulum.Position).GetXZ();
        // A flat strip across the pendulum's forward axis: someone 2 units to the side and 0.5
        // forward is in it, but at 0.9 forward is not.
        return offset.Length() < SwingLength && MathF.Abs(Vector3.Dot(offset, pendulum.Owner.Forward)) < SwingReach;
    }

    private static IEnumerable<IHittable> Within(Vector3 centre, float radius) =>
        Wholes(PhysicsQuery.Overlap(centre, radius, Hazard.Victims, []));

    private static IEnumerable<IHittable> Along(Ray flight)
    {
        const float ArrowRadius = 0.3f;
        var hits = new RaycastHit[64];
        // Fills at most the 64 places of the array; those from count on hold no hit and must not
        // be read.
        var count = PhysicsQuery.Ball(flight, ArrowRadius, hits, PropRange, Hazard.Victims);
        return Wholes(hits.Take(count).Select(static hit => hit.Collider));
    }

    /// <summary>
    /// Several colliders can lead to one root, so the same thing may come up twice; Except in Reach
    /// removes the repeats.
    /// </summary>
    private static IEnumerable<IHittable> Wholes(IEnumerable<Collider> colliders) =>
        colliders.Select(static collider => collider.FindHittable()?.Root.Get<IHittable>()).OfType<IHittable>();
}
