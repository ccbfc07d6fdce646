namespace Stillshot.Game.Core;

/// <summary>Boots the core in a scene that was opened without the loading screen.</summary>
public sealed class AppModulesInit : Component
{
    public const string APP_CONTROLLER_NAME = "AppController";

    /// <summary>False when the core is already running. An error in it ends the program.</summary>
    public static bool TryBoot()
    {
        if (Scene.Roots.Any(root => root.Name == APP_CONTROLLER_NAME))
            return false;
        var controller = Scene.Add(new(APP_CONTROLLER_NAME) { SurvivesLoads = true });
        Guard.Essential(controller.Add(new GameMainModule()).ModuleInit);
        return true;
    }

    protected override void OnStart()
    {
        if (!TryBoot())
            Destroy();
    }
}
