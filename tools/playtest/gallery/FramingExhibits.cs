/*
 * Runs the real game on a ProvingGround for each move and snaps it from the game's own camera,
 * with up to six moves to a page. Show plays a move from a fresh start for each picture, and Plan
 * puts the same three enemies in the zone each time.
 */
namespace Stillshot.Playtest.Gallery;

/// <summary>Each move of the player as the game's camera frames it in slow motion.</summary>
public sealed class FramingExhibits : IExhibits
{
    /// <summary>
    /// The range stops before the last value of the enum, so that value gets no picture.
    /// </summary>
    private static readonly TimeZoneType[] Moves = Enum.GetValues<TimeZoneType>()[..^1];

    public IEnumerable<Exhibit> Exhibits => Moves.Chunk(6)
        .Select((moves, page) => new Exhibit($"framing {page + 1}", studio => Show(studio, moves)));

    private static void Show(Studio studio, TimeZoneType[] moves)
    {
        (studio.Size, studio.Columns) = ((315, 560), moves.Length);
        foreach (var secondsIn in (float[])[1.1f, 4.5f])
        {
            foreach (var move in moves)
            {
                // Enter starts a new game, so secondsIn counts from the start of the zone and not
                // from the row above.
                new ProvingGround(move, Plan).Enter(studio);
                studio.Step(secondsIn);
                studio.Snap($"{move} {secondsIn} s");
            }
        }
    }

    private static void Plan(Zone zone)
    {
        zone.Enemy(EnemyActionType.JumpOver, at: (-1.2, 0, 7));
        zone.Enemy(EnemyActionType.Knee, at: (0, 0, 7.5));
        zone.Enemy(EnemyActionType.Peek, at: (1.2, 0, 8));
    }
}
