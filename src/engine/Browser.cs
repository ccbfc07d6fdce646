namespace Stillshot.Engine;

/// <summary>Opens web pages, by way of whoever shows the application; a run with no window opens nothing.</summary>
public static class Browser
{
    static Browser() => Statics.OnReset(() => Opening = null);

    public static event Action<Uri>? Opening;

    /// <summary>Refuses all but http and https: the system would as readily start a program that an address names.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Opening?.Invoke(page);
        else
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
    }
}
