namespace Stillshot.Game.Screens;

/// <summary>The zone of the enemy that carries the tutorial has begun.</summary>
public sealed record TutorialEnemyActivatedMessage(SceneObject enemyTransform) : IMessage;
