using Stillshot.Playtest.Pictures;

namespace Stillshot.Playtest.Gallery;

public static class Exhibition
{
    /// <summary>Photographs every exhibit whose name holds that text. One that fails is logged, and the rest go on.</summary>
    public static void Show(string only, Photographer photographer, Album album, HostOptions options)
    {
        var exhibits = Implementations.Of<IExhibits>().SelectMany(static source => source.Exhibits);
        foreach (var exhibit in exhibits.Where(exhibit => exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            using var studio = new Studio(photographer, options);
            Guard.Run(studio, exhibit.Show);
            if (studio.Pictures.Count > 0)
                album.Add(ContactSheet.Of(exhibit.Name, studio.Pictures, studio.Columns));
        }
    }
}
