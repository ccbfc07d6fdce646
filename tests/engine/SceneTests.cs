/*
 * Pins down the order of a frame and the lifecycle of objects, scenes and routines. Probe
 * components and NoteAfter routines write each call into _calls, and the tests compare that list
 * with the expected sequence. Creation calls are noted as soon as an object is added, so tests
 * that care only for what follows clear the list first. Scene.Load merely asks for a change, which
 * a following step carries out.
 */
namespace Stillshot.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsStartsThenControlsTweensFramesRoutinesPhysicsLateCallsAndDestruction()
    {
        var canvas = Spawn("Canvas");
        canvas.Add(new Canvas());
        // Three times the screen's size, so that the press at the centre surely lands on it.
        var area = canvas.Child("Area").Add(new Image { Size = Screen.Size * 3, BlocksPointer = true });
        area.Owner.Add(new PointerTrigger()).Down += _ => _calls.Add("pressed");
        var probe = Spawn().Add(new Probe("a", _calls));
        probe.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        Tween.After(0, () =>
        {
            _calls.Add("tween");
            // Destroyed in the tween phase, yet the probe still gets its frame, routine, physics
            // and late calls, because destruction waits for the end of the frame.
            probe.Owner.Destroy();
        });
        Pointer.Press(Screen.Center);
        _calls.Clear();

        // Long enough for a physics step, and the list expects exactly one.
        Step(delta: 0.03f);

        Assert.Equal(["a start", "pressed", "tween", "a frame", "routine", "a physics", "a late", "a disable", "a destroy"], _calls);
    }

    [Fact]
    public void ATemplateIsWholeAndPlacedBeforeAnyCreationCallAndAnInactivePartWaits()
    {
        var template = new Template("Thing", () =>
        {
            var root = new SceneObject("Root");
            // The child is added after this probe, yet the count must read 1, so OnCreate has to
            // wait until the builder has returned the whole tree.
            root.Add(new Probe("root", _calls) { Created = () => _calls.Add($"{root.Children.Count} children at {root.Position.X}") });
            root.Child("Hidden").Add(new Probe("hidden", _calls)).Owner.SetActive(false);
            return root;
        });

        var thing = template.Instantiate(new(5, 0, 0), Quaternion.Identity, Spawn(at: new(2, 0, 0)));
        // x is 5 although the parent is at 2: the position given is in world space and is already
        // set when OnCreate runs.
        Assert.Equal(["root create", "1 children at 5", "root enable"], _calls);

        Step();
        Assert.DoesNotContain(_calls, call => call.StartsWith("hidden"));
        thing.Children[0].SetActive(true);
        // Activation makes up for the missed create call at once, without waiting for a step.
        Assert.Equal(["hidden create", "hidden enable"], _calls[^2..]);
    }

    [Fact]
    public void ALoadEndsTheOldSceneBeforeItBeginsTheNewOneEvenWhilePaused()
    {
        var old = Spawn().Add(new Probe("old", _calls));
        var resident = Scene.Add(new("Resident") { SurvivesLoads = true });
        // Routine and tween both run on real time and would fire within the second below despite
        // the pause, so their silence shows that they ended with the old scene.
        old.StartRoutine(NoteAfter(Wait.RealSeconds(0.1f), "stale routine"));
        Tween.After(0.1f, () => _calls.Add("stale tween")).OnRealTime().BoundTo(old.Owner);
        Scene.Define("Next", () => [new SceneObject("New").Add(new Probe("new", _calls)).Owner]);
        Scene.Loaded += () => _calls.Add("loaded");
        Clock.TimeScale = 0;
        _calls.Clear();

        Scene.Load("Next");
        Run(1);

        // Only the first seven calls are compared, as "new frame" repeats with each further frame.
        Assert.Equal(["old disable", "old destroy", "new create", "new enable", "loaded", "new start", "new frame"], _calls[..7]);
        Assert.DoesNotContain(_calls, call => call.StartsWith("stale"));
        Assert.Equal((false, true), (old.Exists(), resident.Exists()));
    }

    [Fact]
    public void ARoutineWaitsOnItsOwnClockAndEndsWithDeactivation()
    {
        var (kept, stopped) = (Spawn().Add(new Probe("", [])), Spawn().Add(new Probe("", [])));
        // 0.1 game seconds now take a whole real second, so "real" at 0.5 comes first.
        Clock.TimeScale = 0.1f;
        kept.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "game"));
        kept.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        stopped.StartRoutine(NoteAfter(Wait.RealSeconds(0.1f), "stopped"));
        stopped.Owner.SetActive(false);
        // Reactivating must not revive the routine that the deactivation ended.
        stopped.Owner.SetActive(true);

        Run(0.9f);
        Assert.Equal(["real"], _calls);
        Run(0.1f);
        Assert.Equal(["real", "game"], _calls);
    }

    [Fact]
    public void AnExceptionInOneCallIsLoggedButOneThatStopsASceneFromLoadingIsFatal()
    {
        Spawn().Add(new Probe("a", _calls) { Created = () => throw new InvalidOperationException("broken") });
        // The throw inside OnCreate does not keep OnEnable from being called.
        Assert.Equal("a enable", _calls[^1]);
        Assert.Contains("broken", Assert.Single(TakeErrors()));

        Scene.Define("Bad", () => throw new InvalidOperationException("no level"));
        Scene.Load("Bad");
        // Load itself returns normally; the failure comes out of the next step and keeps the
        // message of its cause.
        Assert.Equal("no level", Assert.Throws<FatalException>(() => Step()).Message);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPose()
    {
        Near(Vector3.Right, Rotations.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Rotations.Euler(90, 0, 0) * Vector3.Forward);
        // Angles are read back from 0 up to 360, so -60 returns as 300.
        Near(new(20, 300, 45), Rotations.Euler(20, -60, 45).EulerAngles, tolerance: 0.01f);
        // The vector (1, 2, -2) has length 3, so dividing by it gives the unit direction.
        Near(new Vector3(1, 2, -2) / 3, Rotations.Look(new(1, 2, -2)) * Vector3.Forward);

        var parent = Scene.Add(new("Parent") { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(10, 70, 0), LocalScale = new(2) });
        var child = Spawn(at: new(4, 5, 6));
        // The parent is moved, turned and doubled in size, so the child's local values must change
        // for its world pose to stay put.
        child.SetParent(parent);
        Near(new(4, 5, 6), child.Position);
        Near(Vector3.Forward, child.Forward);
        Near(Vector3.One, child.Scale);

        static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.0001f) =>
            Assert.InRange(Vector3.Distance(expected, actual), 0, tolerance);
    }

    /// <summary>
    /// Runs lazily: nothing is noted until the routine has been started and its wait is over.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Called after the create note is written, so a callback that throws still leaves that
        /// note in the list.
        /// </summary>
        public Action? Created { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
