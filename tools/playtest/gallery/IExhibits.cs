namespace Stillshot.Playtest.Gallery;

/// <summary>One picture file of the gallery: everything that <paramref name="Show"/> snaps, on one sheet.</summary>
public sealed record Exhibit(string Name, Action<Studio> Show);

/// <summary>A wing of the gallery. Every class that implements this is found and shown.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> Exhibits { get; }
}
