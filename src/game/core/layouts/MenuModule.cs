/*
 * Returns a controller that already listens to layout events, ready for screens.
 */
namespace Stillshot.Game.Core;

public static class MenuModule
{
    public static MenuLayoutController CreateLayoutController()
    {
        var controller = new MenuLayoutController();
        controller.ControllerInit();
        return controller;
    }
}
