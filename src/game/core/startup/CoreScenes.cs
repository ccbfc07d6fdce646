/*
 * Names the scenes that GameStatesModule ties to its states.
 */
namespace Stillshot.Game.Core;

public static class CoreScenes
{
    public const string SplashSceneName = "Loader";
    public const string GameplaySceneName = "Gameplay";
}
