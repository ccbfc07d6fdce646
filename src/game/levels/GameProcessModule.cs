namespace Stillshot.Game.Levels;

/// <summary>One play of one level: the module of the gameplay scene.</summary>
public sealed class GameProcessModule : BaseMonoModule;
