namespace Stillshot.Playtest.Playing;

/// <summary>Taps its way through the screens between levels. It spends its money sensibly, and watches no rewarded advert.</summary>
public sealed class ScreenWalker
{
    /// <summary>Real seconds from one look at the screen to the next.</summary>
    private const float Pause = 0.6f;

    private const float TimeLimit = 120;

    /// <summary>In order of preference.</summary>
    private static readonly string[] WaysOn = ["Resume", "Next", "Retry", "Ok", "Close", "Back", "Home"];

    private readonly HashSet<BestPrizeLayout> _chestsOpened = [];
    private List<Button> _lastSeen = [];
    private float _nextLookAt;

    /// <summary>Nothing but the lobby shows, so that a tap starts the level.</summary>
    public static bool IsInLobby => Modules.Session is not null && !Scene.IsLoading && GameRun.State == GameState.PreGame
        && Controls.Raycast(Screen.Center)?.Owner.Name == "TapToPlay"
        && !Scene.FindAll<BaseLayout>().Exists(static screen => screen is TryGunLayout or RateAppLayout or SlidingLayout);

    public static string Showing => string.Join(", ",
        Scene.FindAll<BaseLayout>().Where(static screen => screen.layoutIsActive).Select(static screen => screen.LayoutName));

    private static AdvertCard? Advert => ((LocalPublisher)Vorna.Sdk).Card;

    /// <summary>The buttons that a tap on their middle would press.</summary>
    public static List<Button> Buttons() => Scene.FindAll<Button>().FindAll(static button =>
        button.IsUsable && Screen.SafeArea.Contains(button.ScreenRect.Center)
        && Controls.Raycast(button.ScreenRect.Center)?.Owner.GetInParents<Button>() == button);

    /// <summary>False when there was no way on.</summary>
    public static bool ReachLobby(GameRun game)
    {
        var walker = new ScreenWalker();
        for (var end = Clock.RealTime + TimeLimit; Clock.RealTime < end;)
        {
            game.Run(Pause);
            if (IsInLobby)
                return true;
            walker.Think();
        }
        return false;
    }

    /// <summary>A screen's buttons arrive one by one, so it chooses only when two looks have shown the same.</summary>
    public void Think()
    {
        if (Clock.RealTime < _nextLookAt)
            return;
        _nextLookAt = Clock.RealTime + Pause;
        var (before, buttons) = (_lastSeen, _lastSeen = Buttons());
        if (!buttons.SequenceEqual(before) || Choose(buttons) is not { } choice)
            return;
        Pointer.Tap(choice.ScreenRect.Center);
        _lastSeen = [];
    }

    private Button? Choose(List<Button> buttons) => Advert?.CloseButton ?? FreeChest(buttons) ?? Spending.Choose(buttons)
        ?? WaysOn.Select(name => buttons.Find(button => button.Owner.Name == name)).FirstOrDefault(static button => button is not null);

    private Button? FreeChest(List<Button> buttons) => buttons.Find(button =>
        button.Owner.Name == "Chest" && _chestsOpened.Add(button.Owner.GetInParents<BestPrizeLayout>()!));
}
