namespace Stillshot.Playtest.Screens;

/// <summary>A way through the game to some of its screens, with pictures taken on the way.</summary>
public sealed record ScreenVisit(string Name, Action<Visitor> Go);

/// <summary>Every class that implements this is found and joins the tour of the screens.</summary>
public interface IScreenVisits
{
    IEnumerable<ScreenVisit> Visits { get; }
}
