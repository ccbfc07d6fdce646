namespace Stillshot.Game.Levels;

/// <summary>One key of an arm's aim, <paramref name="Delay"/> seconds after its way point.</summary>
public record AimingArm(float Delay, float Weight, SceneObject TargetPoint)
{
    public Vector3 TargetPosition => TargetPoint.Position;
}

public sealed record AimingBody(float Delay, float Weight, SceneObject TargetPoint, float AngleZ) : AimingArm(Delay, Weight, TargetPoint);

/// <summary>From this second of the fight on, a tap fires both guns, or one.</summary>
public sealed record PlayerShot(float Time, bool IsBoth);

[Flags]
public enum Arms { Left = 2, Right = 4 }

/// <summary>A burst at one of the targets; with none, at wherever the arm points.</summary>
public sealed record BossShot(float Delay, Arms Arms, SceneObject[] Targets, bool IsFake = true);

/// <summary>A change of speed that a fight may be authored with. The fight takes its speed from its windows instead.</summary>
public sealed record CustomSlowMotionSetting(
    float Time, float TimeScaleValue = 1, float Duration = 0.1f, Ease Ease = Ease.Linear, bool IsIndependentUpdate = true);
