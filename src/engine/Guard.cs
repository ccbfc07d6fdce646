namespace Stillshot.Engine;

/// <summary>What becomes of an exception thrown by code that the engine calls.</summary>
public static class Guard
{
    /// <summary>Logs an exception and carries on.</summary>
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    /// <summary>Logs an exception and carries on; the state spares hot paths a closure.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>For work that the program cannot go on without, such as starting up or building a level.</summary>
    public static void Essential(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            throw new FatalException(exception.Message, exception);
        }
    }
}
