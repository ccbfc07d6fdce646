namespace Stillshot.Game.World;

/// <summary>What the traps that kill by touch have in common.</summary>
public static class Hazard
{
    /// <summary>More than any character has.</summary>
    public const float Damage = 10000;

    public static LayerMask Victims => Layer.Enemy | Layer.Bomb;
}
