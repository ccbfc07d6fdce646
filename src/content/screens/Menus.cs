namespace Stillshot.Content.Screens;

/// <summary>The gameplay scene's canvas, with every screen on it.</summary>
public static class Menus
{
    /// <summary>The menu module, on the dormant canvas.</summary>
    public static MainMenuModule Build()
    {
        // From back to front. A screen that starts hidden has an inactive root.
        BaseLayout[] screens =
        [
            Overlays.Tutorial(),
            StartScreen.Build(),
            LobbyScreen.Build(),
            HudScreens.Clip(),

            TryGunScreen.Build(),
            GunShopScreen.Build(),
            BestPrizeScreen.Build(),
            ResultScreens.LevelComplete(),
            ResultScreens.BonusLevelComplete(),
            ResultScreens.LevelFailed(),
            NewOutfitScreen.Build(),
            WeaponInventoryScreen.Build(),
            OutfitInventoryScreen.Build(),

            HudScreens.Currency(),
            DialogScreens.Settings(),
            DialogScreens.Rating(),
            DialogScreens.Feedback(),

            Overlays.DebugMenu(),
            Overlays.CreativeHand(),
            Overlays.Wipe(),
            LoaderScreen.Build().With(loader => loader.SetActive(false)),
        ];

        var canvas = Canvas.Create(Layouts.MAIN_MENU_CONTAINER);
        HudScreens.AddBonusPips(canvas);
        foreach (var screen in screens)
            canvas.Owner.Adopt(screen.Owner);
        return canvas.Owner.Add(new MainMenuModule(screens));
    }
}
