namespace Stillshot.Game.Core;

public static class StringUtil
{
    /// <summary>The text between the first and the last occurrence of a one-character delimiter; empty unless there are two.</summary>
    public static string TakeBetween(this string source, string value)
    {
        var start = source.IndexOf(value, StringComparison.Ordinal) + 1;
        var end = source.LastIndexOf(value, StringComparison.Ordinal);
        return end > start ? source[start..end] : "";
    }
}
