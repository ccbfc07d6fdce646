/*
 * Plays a level of one fight to its result screen, then alters the scene and asks
 * FinishRules.Check what it finds. Each test begins with Result, which plays from the lobby to a
 * settled screen: the perfect skill gives the won one, the idle skill the lost one. Boards, walls
 * and camera moves come after that, because they are placed relative to where the camera then
 * stands. xUnit makes a new instance for each case, so each has a game and an error tally of its
 * own.
 */
using Stillshot.Playtest;
using Stillshot.Playtest.Playing;
using Stillshot.Playtest.Rules;

namespace Stillshot.Tests.Playtest;

/// <summary>The rule of the result screens, on a short level that ends at the airport's finish, with boards and camera moved.</summary>
public sealed class FinishRulesTests : IDisposable
{
    private static readonly ChunkDesign Skirmish = new("Skirmish", LevelCatalogue.Settings[0], course =>
    {
        course.Path((0, 0, 10));
        course.Slab(0xFFFFFF, (-12, -1, 0), (12, 0, 18));
        course.Zone(TimeZoneType.Slide, from: 3, to: 7, zone => zone.Enemy(EnemyActionType.Stand, (0.5, 0, 7.5)));
    });

    /// <summary>A board 1.2 by 0.4 about its origin, lettered on its -z face.</summary>
    private static readonly Mesh Board = MeshBuilder.Build(static m => Letter(BoardOf(m)));

    private static readonly Mesh TwoSidedBoard = MeshBuilder.Build(static m => Letter(BoardOf(m).MirroredZ));

    /// <summary>
    /// BoardOf still declares it as the sign "TEST", so its case shows that a sign without letters
    /// makes no fault.
    /// </summary>
    private static readonly Mesh BareBoard = MeshBuilder.Build(static m => BoardOf(m));

    private readonly ErrorTally _errors = new();
    private readonly GameRun _game;

    /// <summary>
    /// Chunks picks the design by name and ExtraChunks supplies it. The tally is shared with
    /// Result, which demands that it stays at zero.
    /// </summary>
    public FinishRulesTests() => _game = new(new() { Level = 2, Chunks = [Skirmish.Name], ExtraChunks = [Skirmish] }, _errors);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null fault means that nothing is said about the board; complaints that don't mention TEST
    /// are ignored. The screen part found as "Ribbon" is called "Banner" in the complaint, and
    /// "Panel" is called "Rewards".
    /// </summary>
    [Theory]
    [InlineData("Ribbon", "facing", null, "the sign \"TEST\" lies under its \"Banner\"")]
    [InlineData("Panel", "facing", null, "the sign \"TEST\" lies under its \"Rewards\"")]
    [InlineData("Ribbon", "turned away", null, null)]
    [InlineData("Ribbon", "turned away, lettered on both sides", null, "the sign \"TEST\" lies under its \"Banner\"")]
    [InlineData("Ribbon", "bare", null, null)]
    [InlineData("Ribbon", "lying flat", null, null)]
    [InlineData("Ribbon", "nearly edge on", null, null)]
    [InlineData("Ribbon", "nearly edge on, lettered on both sides", null, null)]
    [InlineData("Ribbon", "thin", null, null)]
    [InlineData("Ribbon", "reaching behind the camera", null, null)]
    [InlineData("Ribbon", "tiny", null, null)]
    [InlineData("Ribbon", "facing", "wall", null)]
    [InlineData("Ribbon", "facing", "screen", null)]
    [InlineData("Ribbon", "small", null, "the sign \"TEST\" lies under its \"Banner\"")]
    [InlineData("Ribbon", "small", "hero", null)]
    [InlineData(null, "facing", null, null)]
    public void ASignCountsUnderARibbonOrPanelOnlyIfItCouldBeRead(string? under, string board, string? between, string? fault)
    {
        var screen = Result(Skill.Perfect);
        Assert.IsType<LevelCompleteLayout>(screen);

        // High enough that a board low on the screen still stands above the floor.
        var camera = Camera.Main;
        camera.Owner.Position += 3 * Vector3.Up;
        if (board == "lying flat")
            camera.Owner.Rotation *= Rotations.Euler(45, 0, 0);
        // With no part named, the board goes to mid-width at 0.62 of the screen's height, where
        // neither ribbon nor panel is expected to cover it.
        var spot = under is null ? new Vector2(Screen.Width / 2, Screen.Height * 0.62f) : Middle(screen, under);
        var sign = Scene.Add(new SceneObject("Board"));
        // Turned by 87 degrees, the 1.2 wide face shows only 1.2 * cos 87, about 0.06. Turned by
        // 60 at depth 0.5, one end reaches 0.6 * sin 60, about 0.52, towards the camera and so
        // ends just behind it.
        var (depth, turn) = board.StartsWith("nearly edge on") ? (6f, 87f) : board == "reaching behind the camera" ? (.5f, 60f) : (6f, 0f);
        // The letters are on the -z face, so a board that looks the same way as the camera can be
        // read, and one looking back shows its rear. Looking down turns the letters up.
        sign.SetPose(camera.ScreenToWorld(new(spot, depth)), board == "lying flat" ? Rotations.Look(Vector3.Down)
            : Rotations.Look(board.StartsWith("turned away") ? -camera.Owner.Forward : camera.Owner.Forward) * Rotations.Euler(0, turn, 0));
        // Tiny leaves a board of 0.06 by 0.02 and thin one of 0.048 by 0.4, both too little to
        // read; small leaves 0.6 by 0.2, which still counts.
        sign.LocalScale = board switch { "tiny" => new(.05f), "thin" => new(.04f, 1, 1), "small" => new(.5f), _ => Vector3.One };
        sign.Add(new MeshRenderer(board.EndsWith("both sides") ? TwoSidedBoard : board == "bare" ? BareBoard : Board));
        // A wall is solid but not drawn, a screen drawn but not solid; the hero is moved to stand in the way, as he is posed.
        if (between == "hero")
        {
            var hero = BasePlayerCharacter.Current!.Owner;
            var body = hero.GetAllInChildren<SkinnedMeshRenderer>().Select(static skin => skin.Bounds.Center).First();
            // Moves him by the gap between his body's centre and a point 2 in front of the camera,
            // so the body, not his origin, lands on the line to the board.
            hero.Position += camera.ScreenToWorld(new(spot, 2)) - body;
        }
        else if (between is not null)
        {
            var block = Scene.Add(new SceneObject("Wall"));
            // At depth 4, a block of 1.4 by 0.6 hides the whole 1.2 by 0.4 board standing at depth
            // 6.
            block.SetPose(camera.ScreenToWorld(new(spot, 4)), camera.Owner.Rotation);
            if (between == "wall")
                block.Add(new BoxCollider(new(1.4f, 0.6f, 0.1f)));
            else
                block.Add(new MeshRenderer(MeshBuilder.Build(static m => m.Box(0x808080, default, (1.4, .6, .1)))));
        }

        AssertFault(FinishRules.Check(screen).Where(static complaint => complaint.Fault.Contains("TEST")), fault);
    }

    /// <summary>A failed screen shows wherever the hero fell; only the finish's own signs are held to the rule there.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "the sign \"TEST\" lies under its \"Banner\"")]
    public void OnTheFailedScreenOnlyTheFinishsSignsCount(bool atTheFinish, string? fault)
    {
        var screen = Result(Skill.Idle);
        var camera = Camera.Main.Owner;
        // Without this move the camera stays where the hero fell. With it, it stands 3 above the
        // last way point and 4 back along z, looking the way that point faces.
        if (atTheFinish && Scene.Find<Level>() is { WayPoints: [.., var end] })
            camera.SetPose(end.Position + new Vector3(0, 3, -4), Rotations.Look(end.Forward));
        var sign = Scene.Add(new SceneObject("Board"));
        // Placed after the camera move, so the board lies under the ribbon in both cases and only
        // its place in the level differs.
        sign.SetPose(Camera.Main.ScreenToWorld(new(Middle(screen, "Ribbon"), 2.5f)), camera.Rotation);
        sign.Add(new MeshRenderer(Board));

        AssertFault(FinishRules.Check(screen).Where(static complaint => complaint.Fault.Contains("TEST")), fault);
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(-20, 0, "the hero's head and shoulders are not in view above the panel")]
    [InlineData(0, 9, "the hero is too far away to be seen")]
    public void TheHeroStandsInViewBetweenTheRibbonAndThePanel(float tiltUp, float backAway, string? fault)
    {
        var screen = Result(Skill.Perfect);
        var camera = Camera.Main.Owner;
        camera.SetPose(camera.Position - backAway * camera.Forward, camera.Rotation * Rotations.Euler(tiltUp, 0, 0));

        // Nothing is filtered here, so the first row also shows that the finish, left as it is,
        // draws no complaint at all.
        AssertFault(FinishRules.Check(screen), fault);
    }

    [Fact]
    public void TheFailedScreenShowsTheFallenHero()
    {
        var screen = Result(Skill.Idle);
        Assert.IsType<LevelFailedLayout>(screen);
        Assert.Empty(FinishRules.Check(screen));
    }

    /// <summary>As when the body drops off a train into the gap beside it, after the camera has risen over it.</summary>
    [Fact]
    public void TheFailedScreenLooksPastWhatComesBetweenItAndTheFallenHero()
    {
        var screen = Result(Skill.Idle);
        var camera = Camera.Main;
        var body = PlayerCharacter.Instance!.BodyCentre;
        var wall = Scene.Add(new SceneObject("Wall"));
        wall.Add(new BoxCollider(new(3, 3, 0.2f)));
        wall.SetPose(Vector3.Lerp(body, camera.Position, 0.5f), Rotations.Look(camera.Position - body));
        // No frame has run since the wall was set halfway between body and camera, so it still
        // blocks the view. The 1.5 seconds that follow must be enough to clear it.
        Assert.Contains(FinishRules.Check(screen), static complaint => complaint.Fault.EndsWith("not in view above the panel"));

        _game.Run(1.5f);
        Assert.Empty(FinishRules.Check(screen));
    }

    private static MeshBuilder BoardOf(MeshBuilder m) => m.Sign("TEST").Box(0x2A3480, default, (1.2, .4, .06));

    /// <summary>
    /// The board is 0.06 thick, so its face lies at z -0.03 and the letters stand 0.005 in front of
    /// it.
    /// </summary>
    private static void Letter(MeshBuilder m) => m.Text(0xFFFFFF, (0, 0, -.035), "TEST", .3);

    /// <summary>That no complaint is made, or one that ends with the fault.</summary>
    private static void AssertFault(IEnumerable<Complaint> complaints, string? fault)
    {
        // Other complaints beside the matching one don't fail the test.
        var faults = complaints.Select(static complaint => complaint.Fault).ToList();
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, complaint => complaint.EndsWith(fault));
    }

    /// <summary>
    /// The part must be active on the screen; if none is, this throws instead of returning a point.
    /// </summary>
    private static Vector2 Middle(BaseLayout screen, string part) =>
        screen.Owner.GetAllInChildren<Control>().Find(control => control.Owner.Name == part && control.Owner.IsActive)!.ScreenRect.Center;

    /// <summary>
    /// The outcome and the error count are checked before the screen is returned, so a test can't
    /// go on with the wrong kind of result. The seed is fixed to make each play alike.
    /// </summary>
    private BaseLayout Result(Skill skill)
    {
        Assert.True(ScreenWalker.ReachLobby(_game));
        var watcher = new ResultWatcher();
        var attempt = _game.PlayLevel(skill, new(seed: 1));
        _game.SeeResult(watcher);
        Assert.Equal(skill == Skill.Idle ? Outcome.Lost : Outcome.Won, attempt.Result);
        Assert.Equal(0, _errors.Count);
        return watcher.Screen ?? throw new InvalidOperationException("No result screen settled.");
    }

    /// <summary>
    /// Keeps the screen handed to OnResult for Result to return; the other callbacks have nothing
    /// to do here.
    /// </summary>
    private sealed class ResultWatcher : ILevelWatcher
    {
        public BaseLayout? Screen { get; private set; }

        public void OnLobby(LevelRoot level) { }

        public void OnFrame(Fight? fight) { }

        public void OnDecided(Attempt attempt) { }

        public void OnResult(BaseLayout screen) => Screen = screen;
    }
}
