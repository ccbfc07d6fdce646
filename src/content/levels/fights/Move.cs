namespace Stillshot.Content.Levels;

/// <summary>What one fighter does during a beat of a duel. It starts wherever his last move left him.</summary>
/// <param name="To">Where it ends; none is on the spot.</param>
public sealed record Move(CharacterMovementType Type, Xyz? To = null)
{
    public RunType RunType { get; private init; }
    public JumpType JumpType { get; private init; }
    public StandType StandType { get; private init; }

    /// <summary>How far a jump rises above the straight way.</summary>
    public float Height { get; private init; }

    /// <summary>What he keeps his eyes on, if not the way that he goes.</summary>
    internal Gaze Gaze { get; init; }

    /// <summary>The same move, made without taking his eyes off the other.</summary>
    public Move FacingFoe => this with { Gaze = Gaze.Foe };

    internal bool IsSlide => Type == CharacterMovementType.Run && RunType >= RunType.SlideLeft;

    public static Move Run(Xyz to) => Run(RunType.Simple, to);

    /// <summary>A wall run wants its wall 0.45 to the side, and may climb.</summary>
    public static Move Run(RunType kind, Xyz to) => new(CharacterMovementType.Run, to) { RunType = kind };

    public static Move Jump(Xyz to, double height = 1) => Jump(JumpType.Simple, to, height);

    /// <summary>Back flips and cartwheels are made facing the other fighter; every other jump goes head first.</summary>
    public static Move Jump(JumpType kind, Xyz to, double height = 1) => new(CharacterMovementType.Jump, to)
    {
        JumpType = kind,
        Height = (float)height,
        Gaze = kind is JumpType.FlipBack or JumpType.FlipLeft or JumpType.FlipRight ? Gaze.Foe : Gaze.Ahead,
    };

    public static Move Stand(StandType kind = StandType.Idle) => new(CharacterMovementType.Stand) { StandType = kind, Gaze = Gaze.Foe };
}

internal enum Gaze { Ahead, Foe, AwayFromBehind }
