namespace Stillshot.Playtest;

public static class Implementations
{
    /// <summary>One of each class of this tool that implements the interface, by name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(static type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(static type => type.Name)
        .Select(static type => (T)Activator.CreateInstance(type)!);
}
