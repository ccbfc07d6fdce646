/*
 * Reads the embedded resource config.json on the first use of Layer and keeps the result, so later
 * uses return the same layer.
 */
namespace Stillshot.Content.Config;

/// <summary>The configuration that is built into the game.</summary>
public static class ShippedConfig
{
    private const string FileName = "config.json";

    public static ConfigLayer Layer => field ??= Read();

    private static ConfigLayer Read()
    {
        using var reader = new StreamReader(typeof(ShippedConfig).Assembly.GetManifestResourceStream(FileName)!);
        return new(FileName, reader.ReadToEnd());
    }
}
