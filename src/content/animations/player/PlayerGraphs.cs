/*
 * Builds two animator graphs, once each, from the clips of PlayerStands, PlayerRun, PlayerLeaps
 * and PlayerHeldMoves. Each has a layer for the whole body and a second one, from ReloadLayer, for
 * the arms. AddLobbyAndRun has to go first, because it makes the run state that leaps and
 * recoveries lead back to. The strings are the triggers and parameters that whatever drives the
 * graph must set, so a name changed here must change there too.
 */
namespace Stillshot.Content.Animations;

/// <summary>The animator set-ups of the figures that fight with two guns.</summary>
public static class PlayerGraphs
{
    private const float IntoMove = 0.1f;
    private const float IntoRun = 0.18f;
    private const float IntoStand = 0.25f;

    /// <summary>A fight won early does not cut a slide short of the low thing that it may be passing under.</summary>
    private const float ShortestHold = 1.1f;

    /// <summary>The player of ordinary levels. A leap cannot be broken off in the air: it lands and runs on by itself.</summary>
    public static AnimatorGraph Ordinary { get; } = BuildOrdinary();

    /// <summary>
    /// The boss and the player who fights it. The timeline gives the jumps their height; each comes down after 1 s at animator speed 1,
    /// and the runs suit 3.5 units a second times the figure's scale.
    /// Slides and wall runs last until the next trigger.
    /// </summary>
    public static AnimatorGraph BossFight { get; } = BuildBossFight();

    private static AnimatorGraph BuildOrdinary()
    {
        var layer = new AnimatorLayer();
        var run = AddLobbyAndRun(layer, transition => transition.When("StartedRunning"));
        AddEndings(layer, "Victory", "Loose");

        AddLeaps(layer, run,
            ("Jump", PlayerLeaps.Jump),
            ("Backflip", PlayerLeaps.Backflip),
            ("FlipLeft", PlayerLeaps.FlipLeft),
            ("FlipRight", PlayerLeaps.FlipLeft.Mirrored),
            ("JumpForwardLeft", PlayerLeaps.DiveLeft),
            ("JumpForwardRight", PlayerLeaps.DiveLeft.Mirrored),
            ("JumpOverObstacle", PlayerLeaps.Vault),
            ("RunWallLeft", PlayerLeaps.WallRunLeft),
            ("RunWallRight", PlayerLeaps.WallRunLeft.Mirrored),
            ("JumpOver", PlayerLeaps.Straddle.Thrown(0.7f)),
            ("FlipForward", PlayerLeaps.FlipForward.Thrown(0.85f)),
            ("ButterflyTwirl", PlayerLeaps.ButterflyTwirl.Thrown(0.6f)));

        AddHeld("Slide", PlayerHeldMoves.Slide);
        AddHeld("SlideLeft", PlayerHeldMoves.SlideLeft);
        AddHeld("SlideForwardLeft", PlayerHeldMoves.SlideForwardLeft);
        AddHeld("SlideForwardRight", PlayerHeldMoves.SlideForwardLeft.Mirrored);
        AddHeld("HelicopterJump", PlayerHeldMoves.HelicopterJump);
        return new(layer, ReloadLayer());

        void AddHeld(string trigger, HeldMove move)
        {
            var recovery = layer.State(trigger + "Recovery", move.Recovery.ToClip());
            // Leaving needs both the trigger and 1.1 s in the state. The clip settles only at 1.4
            // s, so an early exit leaves from a pose still in motion, and the 0.1 s fade covers
            // the step to the recovery's first pose.
            layer.Triggered(trigger, move.ToClip(), IntoMove).To(recovery, IntoMove).OnTrigger("ResetToRun").After(ShortestHold);
            recovery.Then(run, Leap.Handover);
        }
    }

    private static AnimatorGraph BuildBossFight()
    {
        var layer = new AnimatorLayer();
        var run = AddLobbyAndRun(layer, transition => transition.When("State", 1));
        layer.FromAny(run, IntoRun).OnTrigger("RunSimple");
        AddEndings(layer, "StandVictory", "StandLose");
        // Plays the same clip as Idle but is a state of its own. Idle goes over to the run
        // whenever State is 1, so a kick that returned there in mid-fight could set the figure
        // running.
        var standing = layer.Triggered("StandIdle", PlayerStands.Idle, IntoStand);
        layer.Triggered("StandKickDoor", PlayerStands.KickDoor, IntoMove).Then(standing, IntoStand);

        var stride = PlayerRun.Gait;
        layer.Triggered("RunWallLeft", PlayerLeaps.OnLeftWall.Looped(stride.Period, stride.Footsteps), IntoStand);
        layer.Triggered("RunWallRight", PlayerLeaps.OnLeftWall.Mirrored.Looped(stride.Period, stride.Footsteps), IntoStand);
        layer.Triggered("RunSlideLeft", PlayerHeldMoves.SlideLeft.ToClip(), IntoMove);
        layer.Triggered("RunSlideRight", PlayerHeldMoves.SlideLeft.Mirrored.ToClip(), IntoMove);
        layer.Triggered("RunSlideForwardLeft", PlayerHeldMoves.SlideForwardLeft.ToClip(), IntoMove);
        layer.Triggered("RunSlideForwardRight", PlayerHeldMoves.SlideForwardLeft.Mirrored.ToClip(), IntoMove);

        // Lasting(1) speeds up the moves that land later, so that they meet the floor when the
        // timeline does: 1.25 s of flight plays 1.25 times as fast. DiveLeft stays as it is, since
        // its landing event already falls at 1.53 - 0.53 = 1 s.
        AddLeaps(layer, run,
            ("JumpSimple", PlayerLeaps.Jump),
            ("JumpRoll", PlayerLeaps.Roll),
            ("JumpFlipBack", PlayerLeaps.Backflip),
            ("JumpFlipForward", PlayerLeaps.FlipForward.Lasting(1)),
            ("JumpFlipLeft", PlayerLeaps.FlipLeft.Lasting(1)),
            ("JumpFlipRight", PlayerLeaps.FlipLeft.Lasting(1).Mirrored),
            ("JumpForwardLeft", PlayerLeaps.DiveLeft),
            ("JumpForwardRight", PlayerLeaps.DiveLeft.Mirrored),
            ("JumpOver", PlayerLeaps.Straddle.Lasting(1)),
            ("JumpOverObstacle", PlayerLeaps.Vault),
            ("JumpJumpButterflyTwirl", PlayerLeaps.ButterflyTwirl.Lasting(1)));
        return new(layer, ReloadLayer());
    }

    private static AnimatorState AddLobbyAndRun(AnimatorLayer layer, Action<Transition> onceStarted)
    {
        var idle = layer.State("Idle", PlayerStands.Idle);
        var run = layer.State("Run", PlayerRun.Clip);
        AnimatorState[] looks =
        [
            layer.State("LookingAround0", PlayerStands.Scanning),
            layer.State("LookingAround1", PlayerStands.CheckingGuns),
            layer.State("LookingAround2", PlayerStands.Admiring),
        ];
        foreach (var state in looks.Append(idle))
        {
            onceStarted(state.To(run, IntoRun));
            foreach (var target in looks.Append(idle))
                state.To(target, IntoStand).OnTrigger(target.Name);
        }
        for (var i = 0; i < looks.Length; i++)
        {
            // While LookingAround is set, the looks follow one another in a ring, 0 to 1 to 2 to
            // 0. Scanning is left after 4.2 - 0.5 = 3.7 s, when its keys are back in the ready
            // pose, and so are the other two by their own exits. Otherwise the look ends in Idle.
            looks[i].To(looks[(i + 1) % looks.Length], IntoStand).When("LookingAround").After(looks[i].Clip.Duration - 2 * IntoStand);
            looks[i].Then(idle, IntoStand);
        }
        return run;
    }

    private static void AddEndings(AnimatorLayer layer, string victory, string defeat)
    {
        layer.Triggered(victory, PlayerStands.Victory, IntoRun).Then(layer.State("Celebrating", PlayerStands.Celebrating), IntoMove);
        layer.Triggered(defeat, PlayerStands.Defeat, IntoStand);
    }

    private static void AddLeaps(AnimatorLayer layer, AnimatorState run, params (string Trigger, Leap Leap)[] leaps)
    {
        // The run clip starts from its beginning, so the leap must end at that same phase. Jump
        // lands at 1 s, runs two steps of 0.24 s and fades for 0.05 s, 1.53 s in all. A mirrored
        // leap lands on the other foot and needs three steps.
        foreach (var (trigger, leap) in leaps)
            layer.Triggered(trigger, leap.ToClip(), IntoMove).Then(run, Leap.Handover);
    }

    private static AnimatorLayer ReloadLayer()
    {
        // The range goes by the order of the enum's values, so every bone from LeftUpperArm to
        // RightHand is taken. A bone inserted between them would join the mask.
        var arms = Enum.GetValues<Bone>().Where(bone => bone is >= Bone.LeftUpperArm and <= Bone.RightHand);
        var layer = new AnimatorLayer { Weight = 0, Mask = arms.Select(bone => bone.ToString()).ToHashSet() };
        layer.State("Loaded", Clip.Empty);
        layer.Triggered("Reload", PlayerStands.Reload, fade: 0);
        return layer;
    }
}
