/*
 * Lets the autoplayer play one-zone levels while the inspector collects complaints, to prove both:
 * fair zones are won with the fewest expected shots and no complaint, faulty ones draw the right
 * complaint. Play builds the level around a zone plan, runs one attempt and returns it; complaints
 * gather in a list on the side. The two dictionaries hold the plans, and the theories pick from
 * them by name.
 */
using Stillshot.Playtest;
using Stillshot.Playtest.Playing;
using Stillshot.Playtest.Rules;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Tests.Playtest;

/// <summary>The autoplayer and the inspector of level rules, on zones written for the purpose.</summary>
public sealed class AutoplayerTests
{
    /// <summary>
    /// Shots is the exact number the autoplayer may use, so a prop that should fell several enemies
    /// at once, such as the bomb with five, has 1. Discarding a tuple lets one expression make
    /// several calls, which run from left to right.
    /// </summary>
    private static readonly Dictionary<string, (int Shots, Action<Zone> Plan)> FairZones = new()
    {
        ["two gunmen"] = (2, zone => Row(zone, -1, 1)),
        ["shield"] = (2, zone => zone.Enemy(ShieldWalk, (0, 0, 7), EnemyKind.Shield)),
        ["rocket"] = (2, zone => zone.Enemy(Stand, (0, 0, 8), EnemyKind.Rocketeer)),
        ["vest by a hostage"] = (1, zone => _ = (zone.Enemy(Stand, (0.5, 0, 7), EnemyKind.Bomber), zone.Hostage((-0.7, 0, 7)))),
        ["bomb"] = (1, zone => _ = (Row(zone, -1.2, -0.6, 0.6, 1.2, 0), zone.Bomb((0, 0, 7)))),
        ["gas tube"] = (1, zone => _ = (Row(zone, -0.4, 0.5), zone.GasTube((-1.4, 0, 7.8), towards: (2, 0, 7.8)))),
        ["gas tube at a hostage"] = (1, zone =>
            _ = (Row(zone, 0), zone.Hostage((1.1, 0, 7.8)), zone.GasTube((-1.2, 0, 7.8), towards: (2, 0, 7.8)))),
        ["load"] = (1, zone => _ = (Row(zone, 1.2, 2.2), zone.Load((1.7, 0, 8)))),
        ["pendulum"] = (1, zone => _ = (Row(zone, -0.5, 0.5), zone.Pendulum((0, 0, 8)))),
        ["arrows"] = (1, zone => _ = (Row(zone, -0.5, 0.5), zone.Arrows((1.4, 0, 7), ((-2, 0, 8), (2, 0, 8))))),
        ["glass deck"] = (1, zone => zone.GlassDeck((0, 0, 8))),
        ["wall"] = (2, zone => zone.Wall((0, 0, 7))),
        ["turret"] = (2, zone => _ = (Row(zone, -0.6), zone.Turret((0.6, 0, 7)))),
        ["helicopter"] = (1, zone => zone.Helicopter((0, 1.5, 9))),
        ["truck"] = (2, zone => zone.Truck((0, 0, 8))),
    };

    /// <summary>
    /// Each key is also the fragment looked for in the complaints, so rewording a complaint means
    /// changing its key here. Keys must be unique, which is why one plan can appear twice: the zone
    /// seen from behind the player must draw both the "mostly covered" and the "hidden for over 0.3
    /// s" complaint.
    /// </summary>
    private static readonly Dictionary<string, Action<Zone>> FaultyZones = new()
    {
        ["units from the camera"] = zone => zone.Enemy(Stand, (0, 0, 13)),
        ["out of view"] = zone => Row(zone, -5, 5),
        ["mostly covered: by \"Piece\""] = zone => _ = (Row(zone, 0), zone.Solid((-1, 0, 7), (1, 2, 7.2))),
        ["mostly covered: by the player's body"] = zone => _ = (Row(zone, 0), zone.Camera = new(0, 0.6, 2, Tilt: 0)),
        ["mostly covered: by the HUD"] = zone => _ = (Row(zone, 0), zone.Camera = zone.Camera with { Tilt = 30 }),
        ["mostly covered: by Gunman"] = zone => _ = (Row(zone, 0), zone.Enemy(Stand, (0, 0, 7.6)), zone.Camera = new(0, 1.5, 1, Tilt: 12)),
        ["hidden for over 0.3 s: by the player's body"] = zone => _ = (Row(zone, 0), zone.Camera = new(0, 0.6, 2, Tilt: 0)),
        ["over 0.3 s: by the HUD"] = zone => _ = (Row(zone, -2.4, 2.4), zone.Camera = zone.Camera with { Tilt = -18 }),
        ["more than 50 % hidden for over 0.3 s: by Gunman"] = zone =>
            _ = (Row(zone, 0), zone.Enemy(Stand, (0, 0, 7.6)), zone.Camera = new(0, 1.5, 1, Tilt: 12)),
        ["the player is not in the picture"] = zone => _ = (Row(zone, 0), zone.Camera = new(2, 1.5, 1, Tilt: 0)),
        ["the camera enters"] = zone => _ = (Row(zone, 0), zone.Solid((-2, 1.5, -2), (2, 3, 0))),
        ["the player is inside"] = zone => _ = (Row(zone, 1), zone.Solid((-0.3, 0, 5), (0.3, 1, 6))),
        ["Gunman (Stand) is inside"] = zone => _ = (Row(zone, 1), zone.Solid((0.8, 0, 7.8), (1.2, 0.6, 8.2))),
        ["no solid ground"] = zone => zone.Enemy(Stand, (0, 0.5, 8)),
        ["hostage near its line of fire"] = zone => _ = (Row(zone, 0), zone.Hostage((0.4, 0, 9))),
        ["more than 4 hits"] = zone => Row(zone, -1.6, -0.8, 0, 0.8, 1.6),
        ["not in plain view at 0.75 s"] = zone => zone.Enemy(GetUp, (0, 0, 8), moment: 0),
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _complaints = [];

    /// <summary>
    /// Only names are handed to xUnit; the tests look the plans up again, and each case is reported
    /// under its name.
    /// </summary>
    public static TheoryData<string> FairZoneNames => [.. FairZones.Keys];
    public static TheoryData<string> Faults => [.. FaultyZones.Keys];

    [Theory]
    [MemberData(nameof(FairZoneNames))]
    public void WinsAFairZoneWithNoWastedShotAndNoComplaint(string name)
    {
        var attempt = Play(Skill.Perfect, FairZones[name].Plan);

        // Joined into one list, so a failure prints the reasons for losing along with the
        // complaints.
        Assert.Equal([], [.. attempt.Reasons, .. _complaints]);
        Assert.Equal((Outcome.Won, FairZones[name].Shots), (attempt.Result, attempt.Shots));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ComplainsOfAFaultyZone(string fault)
    {
        Play(Skill.Perfect, FaultyZones[fault]);

        // Other complaints may occur as well; a faulty zone often breaks more than one rule.
        Assert.Contains(_complaints, complaint => complaint.Contains(fault));
    }

    [Fact]
    public void SaysWhyALevelWasLost()
    {
        // The block from x = 0.4 to 2 stands in front of the gunman at x = 1 and leaves the one at
        // -1 in view, so exactly one reason is expected, naming enemy 2.
        var attempt = Play(Skill.Perfect, zone => _ = (Row(zone, -1, 1), zone.Solid((0.4, 0, 7), (2, 2, 7.2))));

        Assert.Equal(Outcome.Lost, attempt.Result);
        Assert.StartsWith("zone 1 (Trial): enemy 2 Gunman (Stand) survived: it is hidden from the camera", Assert.Single(attempt.Reasons));
    }

    [Fact]
    public void ComplainsOfATargetThatTheHeroCoversOnlyWhileSlowMotionSetsIn()
    {
        Play(Skill.Perfect, zone => zone.Enemy(GoLeft, (0.3, 0, 8), cover: false), TimeZoneType.JumpSpring);

        Assert.Contains(_complaints, complaint => complaint.Contains("hidden for over 0.3 s: by the player's body"));
        // The cover must be brief: this second check fails if the target is judged hidden for most
        // of the time rather than just at the onset.
        Assert.DoesNotContain(_complaints, complaint => complaint.Contains("mostly covered"));
    }

    /// <summary>
    /// Select is lazy, so ToList is what places the enemies, all at z = 8. The count merely gives
    /// the call a value, so that it can stand in a tuple.
    /// </summary>
    private static int Row(Zone zone, params double[] across) => across.Select(x => zone.Enemy(Stand, (x, 0, 8))).ToList().Count;

    private Attempt Play(Skill skill, Action<Zone> plan, TimeZoneType move = TimeZoneType.Run)
    {
        var trial = new ChunkDesign("Trial", LevelCatalogue.Settings[0], course =>
        {
            course.Path((0, 0, 16));
            // The slab's top is at y = 0, the ground the plans build on, and it reaches past the
            // end of the path at z = 16.
            course.Slab(0xFFFFFF, (-12, -1, 0), (12, 0, 24));
            course.Zone(move, from: 5, to: 9, plan);
        });
        // The design is supplied through ExtraChunks and chosen by its name in Chunks, so both
        // must be set.
        var setup = new GameSetup { Level = 2, Chunks = [trial.Name], ExtraChunks = [trial] };
        // First takes a single attempt, and the inspector writes its complaints into the test's
        // list meanwhile.
        var attempt = new Playthrough(setup, skill, new ErrorTally(), new LevelInspector(_complaints.Add, isTrial: true)).Until(2).First();
        // Errors during play fail every test that uses Play, whatever else it checks.
        Assert.Equal(0, attempt.Errors);
        return attempt;
    }
}
