namespace Stillshot.Game.Levels;

/// <summary>A piece of a level that has something to show its author, such as a blast radius or a path.</summary>
public interface IAuthorMarker
{
    void DrawMarker(MarkerPen pen);
}
