/*
 * Judges one fight against the live scene and yields a complaint for each broken rule. Check first
 * lets UsefulProps settle which props earn a tap and which targets they take care of; that split
 * decides both the hit count and how strictly CheckTarget treats each target. CheckTutor asks
 * separately about the one enemy at which the tutorial may stop. Both are lazy, so a caller must
 * run through the result in the frame it means to judge.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>What makes a fight readable and fair, checked as slow motion sets in and before any tap.</summary>
public sealed class FightRules(Fight fight)
{
    private const float Nearest = 3;
    private const float Furthest = 10;
    private const float SmallestSize = 0.07f;
    private const int MostHits = 4;

    /// <summary>The widest shot, the flame, and the one that reaches furthest through everything, the laser.</summary>
    private static readonly (float Radius, float Range)[] Sweeps = [(0.5f, 10), (0.1f, 16)];

    public IEnumerable<Complaint> Check()
    {
        var (props, leftToProps) = UsefulProps();
        // One hit per useful prop and per live rocket, plus the hits to kill whatever stands and
        // is not left to a prop; enemies above the common tier are left out. One prop, one rocket
        // and two one-hit enemies make 4 and pass, and one more hit is too many.
        var hits = props.Count + Scene.FindAll<ShotTarget>().Count(static rocket => !rocket.IsDead)
            + fight.Standing.Except(leftToProps).Where(static target => target is not EnemyCharacter { Tier: not EnemyTier.Common })
                .Sum(Shooter.HitsToKill);
        if (hits > MostHits)
            yield return new($"it needs more than {MostHits} hits beside a tough enemy's", $"{hits}");

        var hero = new Silhouette(BasePlayerCharacter.Current!);
        if (!hero.IsInView || hero.Cover is not null)
            yield return new("the player is not in the picture", hero.Cover is { } cover ? $"behind {cover}" : null);

        foreach (var target in fight.Standing.Concat(props))
        {
            // A target that a prop takes care of need only be in view, since nobody has to aim at
            // it.
            foreach (var (fault, detail) in CheckTarget(target, mustBeTapped: !leftToProps.Contains(target)))
                yield return new($"{fight.NameOf(target)} {fault}", detail);
        }

        var hostages = (fight.Source as TimeZone)?.FriendlyCharacters ?? [];
        foreach (var character in fight.Standing.OfType<EnemyCharacter>().Concat<BaseCharacter>(hostages).Where(SolidRules.LacksGround))
            yield return new($"{fight.NameOf(character)} has no solid ground at his feet", Places.Describe(character.Position));
    }

    /// <summary>The tutorial freezes the game until its enemy is tapped.</summary>
    public IEnumerable<Complaint> CheckTutor(LevelRoot level)
    {
        var enemy = TutorialLayout.Instance?.TutorEnemy?.Get<EnemyCharacter>() ?? (level is ChunkedLevel ? PossiblyTough() : null);
        if (enemy is null or { IsDead: true })
            yield break;
        // Stricter than CheckTarget, which lets a breakable thing stand in the way: here any
        // hindrance counts.
        var (aim, cover) = (Sights.At(enemy, fight), new Silhouette(enemy).Cover);
        if (aim.Hindrance != Hindrance.None || cover is not null)
        {
            yield return new($"{fight.NameOf(enemy)} may become the tough one, but is not in plain view at {EnemyCharacter.TutorDelay} s",
                cover is null ? aim.Excuse : $"behind {cover}");
        }
    }

    private static bool MayBeTough(EnemyCharacter enemy) =>
        ChunkedLevel.ToughEnemySpawner.CanReplaceEnemy(enemy) || enemy.Tier != EnemyTier.Common;

    /// <summary>
    /// Only the first zone of the chunk that has a candidate counts, so a fight in a later zone
    /// gets null even with candidates of its own. The fight must have a chunk, which is why
    /// CheckTutor asks only on a chunked level.
    /// </summary>
    private EnemyCharacter? PossiblyTough() =>
        Array.Find(fight.Chunk!.TimeZones, static zone => !zone.DoNotSpawnToughEnemy && zone.Enemies.Any(MayBeTough)) is { } zone
        && zone == fight.Source
            ? zone.Enemies.First(MayBeTough)
            : null;

    /// <summary>The props worth a tap, and the targets that they take care of.</summary>
    private (List<IHittable> Props, HashSet<IHittable> Victims) UsefulProps()
    {
        var (props, victims) = (new List<IHittable>(), new HashSet<IHittable>());
        foreach (var chance in Consequences.Opportunities(fight))
        {
            // Greedy, in the order given: a prop must add a victim to be kept. If A takes 1 and 2,
            // B takes 2, and C takes 2 and 3, then A and C stay and B goes. A prop without victims
            // is skipped too, as every set contains the empty one.
            if (victims.IsSupersetOf(chance.Victims) || Sights.At(chance.Prop, fight).Hindrance != Hindrance.None)
                continue;
            props.Add(chance.Prop);
            victims.UnionWith(chance.Victims);
        }
        return (props, victims);
    }

    private IEnumerable<Complaint> CheckTarget(IHittable target, bool mustBeTapped)
    {
        var seen = new Silhouette(target);
        if (!seen.IsInView)
        {
            yield return new("is out of view, or at its very edge");
            yield break;
        }
        if (!mustBeTapped)
            yield break;
        if (seen.Distance is < Nearest or > Furthest)
            yield return new($"is not {Nearest} to {Furthest} units from the camera", $"{seen.Distance:0.#}");
        else if (seen.Size < SmallestSize)
            yield return new($"is less than {SmallestSize:0 %} of the view tall", $"{seen.Size:0.0 %} at {seen.Distance:0.#} units");

        if (seen.Cover is { } cover)
            yield return new("is mostly covered", $"by {cover}");
        else if (Sights.At(target, fight) is { Hindrance: > Hindrance.Breakable } aim)
            yield return new("cannot be hit", aim.Excuse);
        if (fight.Guns.Any(gun => Sweeps.Any(sweep => Sights.Endangers(gun.ExitPoint.Position, seen.Core[1], sweep.Radius, sweep.Range))))
            yield return new("has a hostage near its line of fire", "keep him 0.8 to the side, even behind it or in the next zone");
    }
}
