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

    private readonly ErrorTally _errors = new();
    private readonly GameRun _game;

    public FinishRulesTests() => _game = new(new() { Level = 2, Chunks = [Skirmish.Name], ExtraChunks = [Skirmish] }, _errors);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Ribbon", false, false, "the sign \"TEST\" lies under its \"Banner\"")]
    [InlineData("Panel", false, false, "the sign \"TEST\" lies under its \"Rewards\"")]
    [InlineData("Ribbon", true, false, null)]
    [InlineData("Ribbon", false, true, null)]
    [InlineData(null, false, false, null)]
    public void ASignCountsUnderARibbonOrPanelOnlyIfItCouldBeRead(string? under, bool isTurnedAway, bool isWalledOff, string? fault)
    {
        var screen = Result(Skill.Perfect);
        Assert.IsType<LevelCompleteLayout>(screen);

        // High enough that a board low on the screen still stands above the floor.
        var camera = Camera.Main;
        camera.Owner.Position += 3 * Vector3.Up;
        var spot = under is null ? new Vector2(Screen.Width / 2, Screen.Height * 0.62f) : Middle(screen, under);
        var board = Scene.Add(new SceneObject("Board"));
        board.SetPose(camera.ScreenToWorld(new(spot, 6)), Rotations.Look(isTurnedAway ? -camera.Owner.Forward : camera.Owner.Forward));
        Signboard.On(board, "TEST", default, 1.2, 0.4);
        if (isWalledOff)
        {
            var wall = Scene.Add(new SceneObject("Wall"));
            wall.Add(new BoxCollider(new(1.4f, 0.6f, 0.1f)));
            wall.SetPose(camera.ScreenToWorld(new(spot, 4)), camera.Owner.Rotation);
        }

        var complaints = FinishRules.Check(screen).Select(static complaint => complaint.Fault).Where(static text => text.Contains("TEST"));
        if (fault is null)
            Assert.Empty(complaints);
        else
            Assert.Contains(complaints, complaint => complaint.EndsWith(fault));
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

        var complaints = FinishRules.Check(screen).Select(static complaint => complaint.Fault).ToList();
        if (fault is null)
            Assert.Empty(complaints);
        else
            Assert.Contains(complaints, complaint => complaint.EndsWith(fault));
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
        Assert.Contains(FinishRules.Check(screen), static complaint => complaint.Fault.EndsWith("not in view above the panel"));

        _game.Run(1.5f);
        Assert.Empty(FinishRules.Check(screen));
    }

    private static Vector2 Middle(BaseLayout screen, string part) =>
        screen.Owner.GetAllInChildren<Control>().Find(control => control.Owner.Name == part && control.Owner.IsActive)!.ScreenRect.Center;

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

    private sealed class ResultWatcher : ILevelWatcher
    {
        public BaseLayout? Screen { get; private set; }

        public void OnLobby(LevelRoot level) { }

        public void OnFrame(Fight? fight) { }

        public void OnDecided(Attempt attempt) { }

        public void OnResult(BaseLayout screen) => Screen = screen;
    }
}
