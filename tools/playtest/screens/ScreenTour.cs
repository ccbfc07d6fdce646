using Stillshot.Playtest.Pictures;

namespace Stillshot.Playtest.Screens;

public static class ScreenTour
{
    /// <summary>Makes every visit whose name holds that text. One that fails is logged, and the rest go on.</summary>
    public static void Show(string only, Photographer photographer, Album album, HostOptions options)
    {
        var visits = Implementations.Of<IScreenVisits>().SelectMany(static source => source.Visits);
        foreach (var visit in visits.Where(visit => visit.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            using var visitor = new Visitor(photographer, album, options);
            Guard.Run(visitor, visit.Go);
        }
    }
}
