namespace Stillshot.Playtest.Gallery;

/// <summary>Each mechanic as the player meets it: before the taps, and in the seconds after them.</summary>
public sealed class MechanicExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
        Demonstration.All.Chunk(3)
            .Select((page, number) => new Exhibit($"mechanics {number + 1}", studio => page.For(one => Show(studio, one))));

    private static void Show(Studio studio, Demonstration demonstration)
    {
        (studio.Size, studio.Columns) = ((270, 480), 8);
        demonstration.Ground.Enter(studio);
        studio.Step(1.6f);
        studio.Snap(demonstration.Name);
        foreach (var target in demonstration.Taps)
        {
            studio.Step(.4f);
            ProvingGround.Tap(target());
        }
        studio.Strip("", .5f, 1.1f, 1.8f, 2.5f, 3, 3.4f, 3.8f);
    }
}
