namespace Stillshot.Content.Animations;

/// <summary>What an enemy has in its hands. Every action can be played in every stance.</summary>
public enum EnemyStance { Gun, Shield, Rocket, BombVest }
