namespace Stillshot.Content.Animations;

/// <summary>How an enemy acts out one action: its motion, and the pose that it stays in afterwards.</summary>
internal sealed record EnemyScript(Motion Motion, float Duration, Pose Rest)
{
    /// <summary>For an enemy that is carried about and stays as it is.</summary>
    public static EnemyScript Holding(Pose pose) => new(new(_ => pose), Duration: 0.3f, pose);
}
