/*
 * Short helpers that hand over to the random source, LINQ, Array or the scene object. With no
 * match, FirstOr returns the caller's default and IndexOf returns -1.
 */
namespace Stillshot.Game.Core;

public static class CommonUtil
{
    /// <summary>The array must not be empty.</summary>
    public static T Random<T>(this T[] array) => Rng.Game.Pick(array);

    public static T FirstOr<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue) =>
        source.FirstOrDefault(predicate, defaultValue);

    public static int IndexOf<T>(T[] array, T item) => Array.IndexOf(array, item);

    public static bool HasComponent<T>(this SceneObject go) where T : class => go.Get<T>() is not null;
}
