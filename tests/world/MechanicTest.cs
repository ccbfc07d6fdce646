/*
 * Builds a level round one planned zone and moves the player through it for the tests that derive
 * from it. Build must come first, since it sets Zone; RunToTheZone, some time or shots, and
 * LeaveTheZone can follow. Enter joins the first two steps and then waits for UntilSlowMotion.
 */
using Stillshot.Playtest.Gallery;

namespace Stillshot.Tests.World;

/// <summary>The real game, in a level made round one zone.</summary>
public abstract class MechanicTest : GameTest
{
    protected const float UntilSlowMotion = 1.6f;

    protected static PlayerCharacter Player => PlayerCharacter.Instance!;

    protected TimeZone Zone { get; private set; } = null!;

    protected static T The<T>() where T : class => ProvingGround.Find<T>();

    protected static Demonstration Shown(string name) => Demonstration.All.Single(demonstration => demonstration.Name == name);

    protected void Build(Action<Zone> plan, TimeZoneType move = TimeZoneType.Slide)
    {
        Config["levelsData"] = ProvingGround.LevelList;
        // The level list and the chunks have to be in place before Start is given the level.
        Options = Options with { ExtraChunks = new ProvingGround(move, plan).Chunks };
        Start(ProvingGround.Level);
        Run(1);
        Zone = The<Chunk>().TimeZones[0];
    }

    protected void RunToTheZone()
    {
        Tap(Screen.Center);
        RunUntil(() => Player.CurrentTimeZone == Zone);
    }

    protected void Enter(Action<Zone> plan)
    {
        Build(plan);
        RunToTheZone();
        Run(UntilSlowMotion);
    }

    /// <summary>
    /// Targets are functions so that each position is worked out just before its tap, after the 0.4
    /// seconds run for the previous one.
    /// </summary>
    protected void Shoot(params Func<Vector3>[] targets)
    {
        foreach (var target in targets)
        {
            ProvingGround.Tap(target());
            Run(0.4f);
        }
    }

    protected void LeaveTheZone() => RunUntil(() => Player.CurrentTimeZone is null);

    /// <summary>Where something is in the coordinates of the zone's plan.</summary>
    protected Vector3 InZone(Component thing) => Zone.StartPoint!.InverseTransformPoint(thing.Position);
}
