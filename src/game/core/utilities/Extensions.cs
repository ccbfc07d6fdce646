using System.Runtime.CompilerServices;

namespace Stillshot.Game.Core;

public static partial class Extensions
{
    /// <summary>Walks a copy, so the action may change the source.</summary>
    public static T[] Each<T>(this IEnumerable<T> source, Action<T> action) => source.ToArray().For(action);

    public static T[] For<T>(this T[] source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
        return source;
    }

    /// <summary>Also reaches the items that the action appends.</summary>
    public static IReadOnlyList<T> For<T>(this IReadOnlyList<T> source, Action<T> action)
    {
        for (var i = 0; i < source.Count; i++)
            action(source[i]);
        return source;
    }

    public static T? Find<T>(this T[] source, Predicate<T> match) => Array.Find(source, match);

    public static T? GetRand<T>(this T[]? source) => source is { Length: > 0 } ? source.Random() : default;

    /// <summary>For an enumeration whose members are bit numbers, not bit values.</summary>
    public static bool Contains<T>(this T mask, T flag) where T : struct, Enum =>
        (Unsafe.BitCast<T, int>(mask) & 1 << Unsafe.BitCast<T, int>(flag)) != 0;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Moves all four channels, alpha too, towards the colour's grey.</summary>
    public static Color MakeGray(this Color color, float value)
    {
        var gray = color.Grayscale;
        return Color.Lerp(color, new(gray, gray, gray, gray), value);
    }

    /// <summary>A sequence that runs to its end is killed afterwards, so the action then runs twice.</summary>
    public static Sequence OnCompleteOrKill(this Sequence sequence, Action action) => sequence.OnComplete(action).OnKill(action);
}
