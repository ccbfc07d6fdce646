namespace Stillshot.Game.World;

/// <summary>Marks an object that a <see cref="DebrisCleaner"/> may remove.</summary>
public sealed class DebrisMarker : Component;
