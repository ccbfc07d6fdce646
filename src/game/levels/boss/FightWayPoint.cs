/*
 * Holds the authored data that boss and player way points share, fixed once built. FightScript
 * reads it in pairs: a point gives the start, easing and kind of a move or turn, and a later point
 * gives its end.
 */
namespace Stillshot.Game.Levels;

/// <summary>One step of a fighter's script: where he is at a second of the fight, and how he goes on from there.</summary>
public abstract class FightWayPoint : Component
{
    private readonly float _time;
    private readonly float _animatorSpeed = 1;
    /// <summary>
    /// Points without this flag neither start nor end a move. With points at 1, 2 and 3 seconds and
    /// only the middle one unflagged, a single move runs from 1 to 3. Rotation follows its own flag
    /// in the same way.
    /// </summary>
    private readonly bool _isMovement;
    private readonly Ease _movementEase = Ease.Linear;
    private readonly bool _isRotation;
    private readonly Ease _rotationEase = Ease.Linear;
    private readonly CharacterMovementType _movementType;
    private readonly StandType _standType;
    private readonly RunType _runType;
    private readonly JumpType _jumpType;
    /// <summary>
    /// Counts only when the movement type is Jump; FightScript uses a height of 0 for the others.
    /// </summary>
    private readonly float _jumpPower = 1;
    private readonly AimingArm[] _leftArmAimings = [];
    private readonly AimingArm[] _rightArmAimings = [];

    public float Time { get => _time; init => _time = value; }
    public float AnimatorSpeed { get => _animatorSpeed; init => _animatorSpeed = value; }
    public bool IsMovement { get => _isMovement; init => _isMovement = value; }
    public Ease MovementEase { get => _movementEase; init => _movementEase = value; }
    public bool IsRotation { get => _isRotation; init => _isRotation = value; }
    public Ease RotationEase { get => _rotationEase; init => _rotationEase = value; }
    public CharacterMovementType MovementType { get => _movementType; init => _movementType = value; }
    public StandType StandType { get => _standType; init => _standType = value; }
    public RunType RunType { get => _runType; init => _runType = value; }
    public JumpType JumpType { get => _jumpType; init => _jumpType = value; }
    public float JumpPower { get => _jumpPower; init => _jumpPower = value; }
    public AimingArm[] LeftArmAimings { get => _leftArmAimings; init => _leftArmAimings = value; }
    public AimingArm[] RightArmAimings { get => _rightArmAimings; init => _rightArmAimings = value; }

    /// <summary>
    /// Built from the enum members' names, so renaming a member changes the trigger: Jump with
    /// FlipBack gives "JumpFlipBack". None gives null.
    /// </summary>
    public string? AnimatorTrigger => _movementType switch
    {
        CharacterMovementType.Run => $"Run{_runType}",
        CharacterMovementType.Jump => $"Jump{_jumpType}",
        CharacterMovementType.Stand => $"Stand{_standType}",
        _ => null,
    };
}
