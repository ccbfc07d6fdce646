/*
 * Creates a layout controller, registers the given screens with it in a fixed order, and then
 * serves as the lookup for them by name. ModuleInit has to run before GetLayout can find anything;
 * until then the lookup returns null. ModuleDestroy passes the teardown on to the controller.
 */
namespace Stillshot.Game.Screens;

/// <summary>Owns the gameplay scene's screens. Registering one sets it up, so the order below is the order of their set-up.</summary>
public sealed class MainMenuModule(IReadOnlyList<BaseLayout> screens) : BaseMonoModule
{
    private static readonly string[] RegistrationOrder =
    [
        Layouts.MAIN_MENU_LAYOUT, Layouts.SETTINGS_LAYOUT, Layouts.DEBUG_MENU_LAYOUT, Layouts.LEVEL_COMPLETE_LAYOUT,
        Layouts.BONUS_LEVEL_COMPLETE_LAYOUT, Layouts.CREATIVE_HAND_LAYOUT, Layouts.LEVEL_FAILED_LAYOUT, Layouts.CLIP_CAPACITY_LAYOUT,
        Layouts.TUTORIAL_LAYOUT, Layouts.RATE_APP_LAYOUT, Layouts.SEND_FEEDBACK_LAYOUT, Layouts.FADE_SCREEN_LAYOUT,
        Layouts.WEAPON_INVENTORY_LAYOUT, Layouts.SHOP_LAYOUT, Layouts.BEST_PRIZE_LAYOUT, Layouts.CURRENCY_LAYOUT,
        Layouts.TRY_GUN_LAYOUT, Layouts.NEW_OUTFIT_LAYOUT, Layouts.LOBBY_BOTTOM_LAYOUT, Layouts.OUTFIT_INVENTORY_LAYOUT,
        Layouts.LOADER_LAYOUT,
    ];

    private MenuLayoutController? layoutsController;

    public override void ModuleInit()
    {
        base.ModuleInit();
        ChannelLogger.Assert(Scene.Find(Layouts.MAIN_MENU_CONTAINER) is not null);
        layoutsController = MenuModule.CreateLayoutController();
        // IndexOf gives -1 for a name missing from the list, so such a screen is registered ahead
        // of the listed ones. Screens with equal positions keep the order they were passed in.
        foreach (var screen in screens.OrderBy(screen => Array.IndexOf(RegistrationOrder, screen.LayoutName)))
        {
            // The loader's object is switched on before its registration; its own LayoutInit may
            // switch it off again.
            if (screen.LayoutName == Layouts.LOADER_LAYOUT)
                screen.Owner.SetActive(true);
            layoutsController.RegisterLayout(screen, screen.LayoutName);
        }
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        layoutsController?.ControllerDestroy();
    }

    public BaseLayout? GetLayout(string layoutName) => layoutsController?.GetLayout(layoutName);
}
