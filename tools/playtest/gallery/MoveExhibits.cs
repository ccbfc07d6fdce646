namespace Stillshot.Playtest.Gallery;

/// <summary>Every move and action as a strip of five frames from the side, and again as the player sees it.</summary>
public sealed class MoveExhibits : IExhibits
{
    private const int StripsOnASheet = 4;

    private static readonly float[] Zone = [0.2f, 0.42f, 0.7f, 0.9f, 1.15f];

    private static readonly Strip[] Moves =
    [
        Running("Run", [0.06f, 0.12f, 0.18f, 0.24f, 0.3f]) with { Trigger = null },
        Running("Jump", Zone, Jump(0.5f, 1)), Running("Backflip", Zone, Jump(1.5f, 1)), Running("JumpOverObstacle", Zone, Jump(0.5f, 1)),
        Running("FlipLeft", Zone, Jump(1, 1.2f)), Running("FlipRight", Zone, Jump(1, 1.2f)),
        Running("FlipForward", Zone), Running("ButterflyTwirl", Zone),
        Running("Slide", Zone), Running("SlideLeft", Zone), Running("SlideForwardLeft", Zone), Running("SlideForwardRight", Zone),
        Running("JumpForwardLeft", [0.25f, 0.7f, 1, 1.2f, 1.4f], Jump(0.5f, 1)), Running("JumpForwardRight", Zone, Jump(0.5f, 1)),
        Running("JumpOver", Zone), Running("HelicopterJump", Zone),
        Running("RunWallLeft", [0.15f, 0.5f, 0.75f, 1, 1.35f], Climb), Running("RunWallRight", [0.15f, 0.5f, 0.75f, 1, 1.35f], Climb),
        Running("Reload", [0.18f, 0.35f, 0.7f, 1.05f, 1.2f]),
        Running("JumpRoll", [0.2f, 0.38f, 0.52f, 0.66f, 0.85f]) with { Graph = PlayerGraphs.BossFight },
    ];

    private static readonly Strip[] Stands =
    [
        new("Idle", [0.1f, 0.8f, 1.6f, 2.4f, 3]), new("LookingAround0", [0.6f, 1, 1.7f, 2.2f, 3.2f]),
        new("LookingAround1", [1, 1.6f, 2.3f, 3, 3.6f]), new("LookingAround2", [0.4f, 0.85f, 1.4f, 2.1f, 2.9f]),
        new("Victory", [0.22f, 0.55f, 0.93f, 1.3f, 1.95f]), new("Loose", [0.3f, 0.7f, 1, 1.25f, 2]),
        new("StandKickDoor", [0.16f, 0.38f, 0.5f, 0.78f, 1]) { Graph = PlayerGraphs.BossFight },
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Sheets("moves player", Moves, (studio, strip) => BothViews(studio, (270, 8), (0, 24), view => ShowPlayer(studio, strip, view))),
        .. Sheets("moves standing", Stands, (studio, strip) => BothViews(studio, (215, 8), (20, 20), view => ShowPlayer(studio, strip, view))),
        .. Sheets("moves enemy", Enum.GetValues<EnemyActionType>(),
            (studio, type) => BothViews(studio, (260, 8), new(180, 14, ShowsScenery: true), view => ShowEnemy(studio, type, StanceFor(type), view))),
        .. Sheets("moves stances", Enum.GetValues<EnemyStance>(),
            (studio, stance) => BothViews(studio, (240, 8), (180, 14), view => ShowEnemy(studio, EnemyActionType.GoLeft, stance, view))),
        .. Sheets("moves hostage", [false, true], (studio, kneels) => BothViews(studio, (250, 8), (180, 14), view => ShowHostage(studio, kneels, view))),
    ];

    private static Strip Running(string trigger, float[] times, Func<float, float>? height = null) => new(trigger, times)
    {
        IsRunning = true,
        Height = height,
    };

    private static Func<float, float> Jump(float height, float seconds) => time => MathF.Max(0, 4 * height * time / seconds * (1 - time / seconds));

    private static float Climb(float time) => Ease.OutSine.Evaluate(time) - Ease.InSine.Evaluate((time - 1) / 0.5f);

    private static EnemyStance StanceFor(EnemyActionType type) => type.ToString().Contains("Shield") ? EnemyStance.Shield : EnemyStance.Gun;

    private static IEnumerable<Exhibit> Sheets<T>(string name, T[] subjects, Action<Studio, T> show) =>
        subjects.Chunk(StripsOnASheet).Select((sheet, index) => new Exhibit($"{name} {index + 1}", studio =>
        {
            (studio.Columns, studio.Size) = (10, (196, 270));
            foreach (var subject in sheet)
                show(studio, subject);
        }));

    private static void BothViews(Studio studio, View first, View second, Action<View> show)
    {
        foreach (var view in (View[])[first, second])
        {
            studio.Clear();
            show(view);
        }
    }

    private static void ShowPlayer(Studio studio, Strip strip, View view)
    {
        var figure = Dressed(HeroLooks.Vesper[0]);
        figure.Skeleton.LeftGunSocket.Adopt(EnemyGear.Pistol(figure).Gun);
        EnemyGear.Pistol(figure);
        var animator = new PlayerRigging(figure.Skeleton).Animator;
        animator.Graph = strip.Graph;
        animator.SetFlag("StartedRunning", strip.IsRunning);
        animator.SetLayerWeight(1, 1);
        studio.Add(animator.Owner);
        studio.Step(0.48f);
        if (strip.Trigger is { } trigger)
            animator.SetTrigger(trigger);
        Shoot(studio, strip.Name, figure, strip.Times, view, time => Vector3.Up * (strip.Height?.Invoke(time) ?? 0));
    }

    private static void ShowEnemy(Studio studio, EnemyActionType type, EnemyStance stance, View view)
    {
        var figure = Equipped(stance);
        var (animator, guide) = (new EnemyRigging(figure.Skeleton, stance).Animator, EnemyActionGuide.Of(type));
        if (type == EnemyActionType.JetPack)
            EnemyGear.JetPack(figure);
        if (type == EnemyActionType.GetUp)
            animator.Owner.Rotate(0, 150, 0);
        if (guide.Action.FirstPoseFlag is { } flag)
            animator.SetFlag(flag, true);
        if (guide.Action.IsPosedByTrigger)
            animator.SetTrigger(guide.Action.Trigger);
        studio.Add(animator.Owner);
        studio.Step();
        animator.SetTrigger(guide.Action.Trigger);

        var (span, ledge) = (MathF.Max(guide.StopsAt, 0.7f), Vector3.Down * guide.EndsAt.Y);
        if (view.ShowsScenery)
            AddCover(studio, guide, ledge.Y);
        Shoot(studio, type.ToString(), figure, [0.01f, 0.21f * span, 0.52f * span, 0.7f * span, span + 0.1f], view,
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
        if (block is var (shift, size))
            studio.Add(MeshBuilder.Build(m => m.Block(0x8FB8E0, shift, size, bevel: 0.03)), at: guide.CoverAt);
    }

    private static void ShowHostage(Studio studio, bool kneels, View view)
    {
        var figure = Dressed(HostageLooks.All[kneels ? 1 : 0]);
        studio.Add(HostageRigging.Add(figure.Skeleton, kneels).Owner);
        Shoot(studio, "Hostage", figure, [0.1f, 0.6f, 1.4f, 2, 2.7f], view, _ => default);
    }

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
    private static void Shoot(Studio studio, string name, Figure figure, float[] times, View view, Func<float, Vector3> positionAt)
    {
        var now = 0f;
        foreach (var time in times)
        {
            figure.Skeleton.Root.Position = positionAt(time);
            studio.Step(time - now);
            now = time;
            var middle = Vector3.Lerp(figure.Skeleton[Bone.Hips].Position, figure.Skeleton[Bone.Chest].Position, 0.5f);
            studio.Aim(middle with { Y = MathF.Max(middle.Y - 0.05f, 0.5f) }, view.ShowsScenery ? 4.4f : 3.1f, view.Yaw, view.Pitch);
            studio.Snap($"{name} {time:0.##}");
        }
    }

    private readonly record struct View(float Yaw, float Pitch, bool ShowsScenery = false)
    {
        public static implicit operator View((float Yaw, float Pitch) angles) => new(angles.Yaw, angles.Pitch);
    }

    private sealed record Strip(string Name, float[] Times)
    {
        public string? Trigger { get; init; } = Name;
        public AnimatorGraph Graph { get; init; } = PlayerGraphs.Ordinary;
        public bool IsRunning { get; init; }
        public Func<float, float>? Height { get; init; }
    }
}
