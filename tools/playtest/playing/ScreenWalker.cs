namespace Stillshot.Playtest.Playing;

/// <summary>Taps its way through the screens between levels. It buys what it can afford, and watches no rewarded advert.</summary>
public sealed class ScreenWalker(GameRun game)
{
    private const float Pause = 0.5f;
    private const float TimeLimit = 120;

    private static readonly string[] WaysOn = ["Chest", "Next", "Retry", "Close"];

    /// <summary>Nothing but the lobby shows, so that a tap starts the level.</summary>
    public static bool IsInLobby => Modules.Session is not null && !Scene.IsLoading && GameRun.State == GameState.PreGame
        && Controls.Raycast(Screen.Center)?.Owner.Name == "TapToPlay" && Scene.Find<TryGunLayout>() is null && Scene.Find<RateAppLayout>() is null;

    public static AdvertCard? Advert => ((LocalPublisher)Vorna.Sdk).Card;

    public static string Showing =>
        string.Join(", ", Scene.FindAll<BaseLayout>().Where(static screen => screen.layoutIsActive).Select(static screen => screen.LayoutName));

    /// <summary>The buttons that a tap on their middle would press.</summary>
    public static List<Button> Buttons() => Scene.FindAll<Button>().FindAll(static button =>
        button.IsUsable && Screen.SafeArea.Contains(button.ScreenRect.Center) && Controls.Raycast(button.ScreenRect.Center)?.Owner.GetInParents<Button>() == button);

    /// <summary>False when there was no way on.</summary>
    public bool ReachLobby()
    {
        for (var end = Clock.RealTime + TimeLimit; Clock.RealTime < end;)
        {
            game.Run(Pause);
            if (IsInLobby)
                return true;
            if (Choose() is { } button)
                Pointer.Tap(button.ScreenRect.Center);
        }
        return false;
    }

    private static Button? Choose() => Advert?.CloseButton ?? Buttons().Find(static button => WaysOn.Contains(button.Owner.Name));
}
