namespace Stillshot.Game.World;

public readonly record struct DamageDealtMessage(HealthPoints HealthPoints, float DamageAmount) : IMessage;
