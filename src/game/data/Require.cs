using System.Diagnostics.CodeAnalysis;

namespace Stillshot.Game.Data;

/// <summary>The checks of configuration and of the formulas' arguments, each with the text that it fails with.</summary>
internal static class Require
{
    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new ArgumentException(complaint);
    }

    public static void That<T>([DoesNotReturnIf(false)] bool condition, string complaint, T value)
    {
        if (!condition)
            throw new ArgumentException($"{complaint} Value: {value}");
    }

    /// <summary>For a stored value that the game itself never takes below zero.</summary>
    public static int StoredNotNegative(string key, int value)
    {
        Stored(value >= 0, key, "not be negative", value);
        return value;
    }

    /// <summary>For a stored value that the game itself would never have written; the rule completes "must".</summary>
    public static void Stored<T>([DoesNotReturnIf(false)] bool condition, string key, string rule, T value)
    {
        if (!condition)
            throw new InvalidDataException($"In {SaveFile.Name}, \"{key}\" must {rule}. Value: {value}");
    }

    /// <summary>For a configured value that would break the game; the rule completes "must".</summary>
    public static void Configured<T>([DoesNotReturnIf(false)] bool condition, string key, string rule, T value)
    {
        if (!condition)
            throw new InvalidDataException($"{InConfiguration(key)}, \"{key}\" must {rule}. Value: {value}");
    }

    /// <summary>The start of a complaint about a configuration key: the file that gave it its value.</summary>
    public static string InConfiguration(string key) => $"In the configuration file \"{Vorna.Sdk.ConfigSourceOf(key)}\"";
}
