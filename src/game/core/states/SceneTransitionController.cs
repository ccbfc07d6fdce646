namespace Stillshot.Game.Core;

/// <summary>The place for an animation between scenes. Empty: scenes load without one.</summary>
public sealed class SceneTransitionController : BaseController;

/// <summary>What a <see cref="SceneTransitionController"/> would show.</summary>
public sealed class SceneTransitionView : Component;
