/*
 * Poses player, enemy and hostage figures in the studio without running a level. Sheets cuts a
 * list of subjects into exhibits and shows each subject from each view; the Show methods dress and
 * rig a figure and set its triggers, and all of them end in Shoot, which moves, steps, aims and
 * snaps. Since no game logic moves the figures, their path comes from Strip.PositionAt or from
 * EnemyActionGuide. Times count from the moment Shoot is called, so the trigger must be set just
 * before it.
 */
namespace Stillshot.Playtest.Gallery;

/// <summary>Every move and action as a strip of five frames from the side, and again as the player sees it.</summary>
public sealed class MoveExhibits : IExhibits
{
    private const int StripsOnASheet = 4;
    /// <summary>
    /// Seconds into a move at which ShowAiming takes its only picture.
    /// </summary>
    private const float SlowMotion = 0.76f;

    /// <summary>
    /// Seconds after the trigger, shared by most running moves. Lists of times must ascend, because
    /// Shoot steps by the difference between neighbours, and must hold five entries to fill the
    /// columns that Sheets reckons with.
    /// </summary>
    private static readonly float[] Zone = [0.2f, 0.42f, 0.7f, 0.9f, 1.15f];

    /// <summary>
    /// The name of a strip is also its animator trigger unless it says otherwise. "Run" clears the
    /// trigger, as the running state itself is what it shows.
    /// </summary>
    private static readonly Strip[] Moves =
    [
        Running("Run", [0.06f, 0.12f, 0.18f, 0.24f, 0.3f]) with { Trigger = null },
        Running("Jump", Zone, Jump(0.5f, 1)), Running("Backflip", Zone, Jump(1.5f, 1)), Running("JumpOverObstacle", Zone, Jump(0.5f, 1)),
        Running("FlipLeft", Zone, Jump(1, 1.2f)), Running("FlipRight", Zone, Jump(1, 1.2f)),
        Running("FlipForward", Zone), Running("ButterflyTwirl", Zone),
        Running("Slide", Zone), Running("SlideLeft", Zone), Running("SlideForwardLeft", Zone), Running("SlideForwardRight", Zone),
        Running("JumpForwardLeft", [0.25f, 0.7f, 1.05f, 1.3f, 1.45f], Jump(0.5f, 1)), Running("JumpForwardRight", Zone, Jump(0.5f, 1)),
        Running("JumpOver", Zone), Running("HelicopterJump", Zone),
        Running("RunWallLeft", [0.15f, 0.5f, 0.75f, 1, 1.35f], Climb), Running("RunWallRight", [0.15f, 0.5f, 0.75f, 1, 1.35f], Climb),
        Running("Reload", [0.18f, 0.35f, 0.7f, 1.05f, 1.2f]),
        Running("JumpRoll", [0.2f, 0.38f, 0.52f, 0.66f, 0.85f]) with { Graph = PlayerGraphs.BossFight },
    ];

    /// <summary>
    /// These strips leave IsRunning false, so Begin lets the figure settle with the StartedRunning
    /// flag off.
    /// </summary>
    private static readonly Strip[] Stands =
    [
        new("Idle", [0.1f, 0.8f, 1.6f, 2.4f, 3]), new("LookingAround0", [0.6f, 1, 1.7f, 2.2f, 3.2f]),
        new("LookingAround1", [1, 1.6f, 2.3f, 3, 3.6f]), new("LookingAround2", [0.4f, 0.85f, 1.4f, 2.1f, 2.9f]),
        new("Victory", [0.22f, 0.55f, 0.93f, 1.3f, 1.95f]), new("Loose", [0.3f, 0.7f, 1, 1.25f, 2]),
        new("StandKickDoor", [0.16f, 0.38f, 0.5f, 0.78f, 1]) { Graph = PlayerGraphs.BossFight },
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Sheets("moves player", Moves, ShowPlayer, new(270, 8), new(0, 24)),
        new("moves aiming", ShowAiming),
        .. Sheets("moves standing", Stands, ShowPlayer, new(215, 8), new(20, 20)),
        .. Sheets("moves enemy", Enum.GetValues<EnemyActionType>(), ShowAction, new(260, 8), new(180, 14, ShowsScenery: true)),
        .. Sheets("moves stances", Enum.GetValues<EnemyStance>(), ShowStance, new(240, 8), new(180, 14)),
        .. Sheets("moves hostage", [false, true], ShowHostage, new(250, 8), new(180, 14)),
    ];

    private static Strip Running(string trigger, float[] times, Func<float, float>? height = null) => new(trigger, times)
    {
        IsRunning = true,
        Height = height,
    };

    /// <summary>
    /// A parabola that is zero at the start and at the given seconds, with its peak halfway.
    /// Jump(0.5f, 1) gives 4 * 0.5 * 0.2 * 0.8 = 0.32 at 0.2 s and 0.5 at 0.5 s; at 1.15 s the
    /// formula turns negative and Max keeps the figure on the floor.
    /// </summary>
    private static Func<float, float> Jump(float height, float seconds) =>
        time => MathF.Max(0, 4 * height * time / seconds * (1 - time / seconds));

    /// <summary>
    /// Rises during the first second and comes down during the next half: at 1 s it is 1 - 0 = 1.
    /// The curves also get inputs outside 0 to 1, such as (0.15 - 1) / 0.5 = -1.7 at 0.15 s, so the
    /// path depends on how Ease treats them.
    /// </summary>
    private static float Climb(float time) => Ease.OutSine.Evaluate(time) - Ease.InSine.Evaluate((time - 1) / 0.5f);

    /// <summary>
    /// Makes one exhibit for every four subjects, numbered from 1. The work sits in the lambda, so
    /// nothing is built until an exhibit is shown. With two views a row has 5 * 2 = 10 cells, which
    /// puts both strips of a subject side by side as long as show snaps exactly five times.
    /// </summary>
    private static IEnumerable<Exhibit> Sheets<T>(string name, T[] subjects, Action<Studio, T, View> show, params View[] views) =>
        subjects.Chunk(StripsOnASheet).Select((sheet, index) => new Exhibit($"{name} {index + 1}", studio =>
        {
            (studio.Columns, studio.Size) = (5 * views.Length, (196, 270));
            foreach (var subject in sheet)
            {
                foreach (var view in views)
                {
                    // Each view gets a newly built figure, since the strip before it leaves its
                    // figure moved and in mid-animation.
                    studio.Clear();
                    show(studio, subject, view);
                }
            }
        }));

    private static void ShowPlayer(Studio studio, Strip strip, View view) =>
        Shoot(studio, strip.Name, Begin(studio, strip).Animator.Owner, strip.Times, view, strip.PositionAt);

    /// <summary>Each move where slow motion holds it, with the arms and the head on two enemies.</summary>
    private static void ShowAiming(Studio studio)
    {
        (studio.Columns, studio.Size) = (6, (300, 340));
        // Drops Reload and whatever needs another graph, here JumpRoll. "Run" stays in, as its
        // null trigger differs from "Reload".
        foreach (var strip in Moves.Where(strip => strip.Graph == PlayerGraphs.Ordinary && strip.Trigger != "Reload"))
        {
            studio.Clear();
            var rigging = Begin(studio, strip);
            rigging.Left.Aim.Weight = rigging.Right.Aim.Weight = rigging.Head.Weight = 1;
            // Takes off the height that Shoot will give the figure. For "Jump" at 0.76 s that
            // height is about 0.36, so the targets get a local height of 0.24, and the two add up
            // to 0.6 again.
            var drop = Vector3.Up * 0.6f - strip.PositionAt(SlowMotion);
            rigging.Left.Aim.Target.LocalPosition = drop + new Vector3(-1.3f, 0, 4);
            rigging.Right.Aim.Target.LocalPosition = drop + new Vector3(1.5f, 0, 4.5f);
            rigging.Head.Target.LocalPosition = drop + new Vector3(0, 0, 4);
            Shoot(studio, strip.Name, rigging.Animator.Owner, [SlowMotion], new(-5, 26), strip.PositionAt);
        }
    }

    /// <summary>
    /// Rigs a player and leaves it at time zero of its move. The graph is chosen before any flag or
    /// trigger is set on it, and the trigger comes last, after the figure has had 0.48 s to settle
    /// into running or standing.
    /// </summary>
    private static PlayerRigging Begin(Studio studio, Strip strip)
    {
        var skeleton = Dressed(HeroLooks.Vesper[0]).Skeleton;
        foreach (var socket in (SceneObject[])[skeleton.LeftGunSocket, skeleton.RightGunSocket])
            socket.Add(new MeshRenderer(Pistols.HandCannon.Mesh.Value, Material.Glossy));
        var rigging = new PlayerRigging(skeleton);
        var animator = rigging.Animator;
        animator.Graph = strip.Graph;
        animator.SetFlag("StartedRunning", strip.IsRunning);
        animator.SetLayerWeight(1, 1);
        studio.Add(skeleton.Root);
        studio.Step(0.48f);
        if (strip.Trigger is { } trigger)
            animator.SetTrigger(trigger);
        return rigging;
    }

    /// <summary>
    /// The stance is read from the name of the action: a name that contains "Shield" gets the
    /// shield, and all others get the gun. A renamed enum value can thus change the picture.
    /// </summary>
    private static void ShowAction(Studio studio, EnemyActionType type, View view) =>
        ShowEnemy(studio, type, type.ToString().Contains("Shield") ? EnemyStance.Shield : EnemyStance.Gun, view);

    private static void ShowStance(Studio studio, EnemyStance stance, View view) => ShowEnemy(studio, EnemyActionType.GoLeft, stance, view);

    private static void ShowEnemy(Studio studio, EnemyActionType type, EnemyStance stance, View view)
    {
        var figure = Equipped(stance);
        var (animator, guide) = (new EnemyRigging(figure.Skeleton, stance).Animator, EnemyActionGuide.Of(type));
        if (type == EnemyActionType.JetPack)
            EnemyGear.JetPack(figure);
        // The turn lasts for the whole strip, because Shoot sets only the position of the model.
        if (type == EnemyActionType.GetUp)
            animator.Owner.Rotate(0, 150, 0);
        if (guide.Action.FirstPoseFlag is { } flag)
            animator.SetFlag(flag, true);
        // For these actions the trigger also gives the opening pose, so it is set once before the
        // first step and again below to start the action.
        if (guide.Action.IsPosedByTrigger)
            animator.SetTrigger(guide.Action.Trigger);
        studio.Add(animator.Owner);
        studio.Step();
        animator.SetTrigger(guide.Action.Trigger);

        // The span is at least 0.7 s, so that short actions still give spread-out frames: a
        // StopsAt of 0.4 is snapped at 0.01, 0.147, 0.364, 0.49 and 0.8 s. The ledge lifts the
        // whole path until it ends at floor height; an EndsAt.Y of -1.5 raises it by 1.5.
        var (span, ledge) = (MathF.Max(guide.StopsAt, 0.7f), Vector3.Down * guide.EndsAt.Y);
        if (view.ShowsScenery)
            AddCover(studio, guide, ledge.Y);
        Shoot(studio, type.ToString(), animator.Owner, [0.01f, 0.21f * span, 0.52f * span, 0.7f * span, span + 0.1f], view,
            time => ledge + guide.PositionAt(time));
    }

    private static void AddCover(Studio studio, EnemyActionGuide guide, float ledgeHeight)
    {
        if (guide.Cover == CoverKind.FromAbove)
            EnemyGear.Rope(studio.Add(new SceneObject("Rope"))).Material.SetFloat(Material.Alpha, 1);
        (Xyz Shift, Xyz Size)? block = guide.Cover switch
        {
            CoverKind.Low => (default, (0.8, 0.7, 0.3)),
            CoverKind.Tall => (default, (0.7, 1.4, 0.3)),
            CoverKind.Hurdle => (default, (1.2, 0.55, 0.6)),
            CoverKind.Wall => ((0.05, 0, 0), (0.1, 1.8, 2.4)),
            CoverKind.Ledge => ((-0.4, 0, 0), (0.8, ledgeHeight, 0.8)),
            _ => null,
        };
        // Matches only when a block was chosen, so a rope or an action without cover adds none.
        if (block is var (shift, size))
            studio.Add(MeshBuilder.Build(m => m.Block(0x8FB8E0, shift, size, bevel: 0.03)), at: guide.CoverAt);
    }

    private static void ShowHostage(Studio studio, bool kneels, View view)
    {
        var figure = Dressed(HostageLooks.All[kneels ? 1 : 0]);
        studio.Add(HostageRigging.Add(figure.Skeleton, kneels).Owner);
        Shoot(studio, "Hostage", figure.Skeleton.Root, [0.1f, 0.6f, 1.4f, 2, 2.7f], view, _ => default);
    }

    /// <summary>
    /// Look and gear are chosen apart, and each switch has a default: Rocket wears the trooper look
    /// with a launcher, while Shield wears it with a pistol and then gets the shield as well.
    /// </summary>
    private static Figure Equipped(EnemyStance stance)
    {
        var figure = Dressed(stance switch
        {
            EnemyStance.Gun => EnemyLooks.Common[0],
            EnemyStance.BombVest => EnemyLooks.Bomber,
            _ => EnemyLooks.Trooper,
        });
        _ = stance switch
        {
            EnemyStance.Rocket => EnemyGear.RocketLauncher(figure).Gun,
            EnemyStance.BombVest => EnemyGear.BombVest(figure),
            _ => EnemyGear.Pistol(figure).Gun,
        };
        if (stance == EnemyStance.Shield)
            _ = new RiotShield(figure);
        return figure;
    }

    private static Figure Dressed(FigureLook look)
    {
        var figure = new Figure(new("Model"));
        figure.Wear(look);
        return figure;
    }

    /// <summary>The camera follows the figure, which is put where the game would have moved it.</summary>
    private static void Shoot(Studio studio, string name, SceneObject model, float[] times, View view, Func<float, Vector3> positionAt)
    {
        // Time already played. Times of 0.1 and 0.6 become steps of 0.1 and 0.5, so the animation
        // runs on through the strip and is not restarted.
        var now = 0f;
        foreach (var time in times)
        {
            model.Position = positionAt(time);
            studio.Step(time - now);
            now = time;
            // Read after the step, so that the camera follows the pose about to be snapped. The
            // aim never drops below 0.5: a spine at 0.4 is viewed at 0.5, one at 0.95 at 0.92.
            var middle = model.Find(nameof(Bone.Spine))!.Position;
            studio.Aim(middle with { Y = MathF.Max(middle.Y - 0.03f, 0.5f) }, view.ShowsScenery ? 4.4f : 3.1f, view.Yaw, view.Pitch);
            studio.Snap($"{name} {time:0.##}");
        }
    }

    private sealed record View(float Yaw, float Pitch, bool ShowsScenery = false);

    private sealed record Strip(string Name, float[] Times)
    {
        public string? Trigger { get; init; } = Name;
        public AnimatorGraph Graph { get; init; } = PlayerGraphs.Ordinary;
        public bool IsRunning { get; init; }
        public Func<float, float>? Height { get; init; }

        /// <summary>
        /// Moves the figure only up and down; without a Height it stays at the origin.
        /// </summary>
        public Vector3 PositionAt(float time) => Vector3.Up * (Height?.Invoke(time) ?? 0);
    }
}
