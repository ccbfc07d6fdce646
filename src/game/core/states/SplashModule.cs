namespace Stillshot.Game.Core;

/// <summary>The module of the loading scene.</summary>
public sealed class SplashModule : BaseMonoModule;
