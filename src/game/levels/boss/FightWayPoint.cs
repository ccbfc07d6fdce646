namespace Stillshot.Game.Levels;

/// <summary>One step of a fighter's script: where he is at a second of the fight, and how he goes on from there.</summary>
public abstract class FightWayPoint : Component
{
    public float Time { get; init; }
    public float AnimatorSpeed { get; init; } = 1;
    public bool IsMovement { get; init; }
    public Ease MovementEase { get; init; } = Ease.Linear;
    public bool IsRotation { get; init; }
    public Ease RotationEase { get; init; } = Ease.Linear;
    public CharacterMovementType MovementType { get; init; }
    public StandType StandType { get; init; }
    public RunType RunType { get; init; }
    public JumpType JumpType { get; init; }
    public float JumpPower { get; init; } = 1;
    public AimingArm[] LeftArmAimings { get; init; } = [];
    public AimingArm[] RightArmAimings { get; init; } = [];

    public string? AnimatorTrigger => MovementType switch
    {
        CharacterMovementType.Run => $"Run{RunType}",
        CharacterMovementType.Jump => $"Jump{JumpType}",
        CharacterMovementType.Stand => $"Stand{StandType}",
        _ => null,
    };
}

public sealed class PlayerWayPoint : FightWayPoint
{
    public AimingBody[] BodyAimings { get; init; } = [];
}

public sealed class BossWayPoint : FightWayPoint
{
    public bool IsShot { get; init; }
    public BossShot[] Shots { get; init; } = [];
    public bool IsShowWarning { get; init; }
    public float DelayShowWarning { get; init; }
    public float DurationShowWarning { get; init; }
}
