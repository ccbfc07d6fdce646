/*
 * Turns static calls into events: a Send method logs a line and runs the handlers before it
 * returns. GameStatesModule subscribes its state machine here, so a request that comes before its
 * start is only logged.
 */
using static Stillshot.Game.Core.FSMStructs;

namespace Stillshot.Game.Core;

/// <summary>How anything asks the game to change its state.</summary>
public static class GameStateEvents
{
    /// <summary>
    /// Static events would otherwise keep their handlers, and the objects behind them, across a
    /// reset.
    /// </summary>
    static GameStateEvents() => Statics.OnReset(() => OnEnterSplashState = OnEnterMenuState = OnEnterGameplayState = OnReloadState = null);

    public static event FSMDelegate? OnEnterSplashState;
    public static event FSMDelegate? OnEnterMenuState;
    public static event FSMDelegate? OnEnterGameplayState;
    public static event FSMDelegate? OnReloadState;

    public static void SendEnterSplashStateEvent() => Fire("Fire splash state event", OnEnterSplashState);

    public static void SendEnterMenuStateEvent() => Fire("Fire menu state event", OnEnterMenuState);

    public static void SendEnterGameplayStateEvent() => Fire("Fire gampelay state event", OnEnterGameplayState);

    public static void SendReloadStateEvent() => Fire("Fire reload state event", OnReloadState);

    /// <summary>
    /// The handlers are read when Send makes this call, so one added during delivery first hears
    /// the next event.
    /// </summary>
    private static void Fire(string line, FSMDelegate? handlers)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS, line);
        handlers?.Invoke();
    }
}
