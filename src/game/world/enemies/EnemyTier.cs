namespace Stillshot.Game.World;

/// <summary>Rare and epic enemies are the tough ones.</summary>
public enum EnemyTier { Common, Rare, Epic }
