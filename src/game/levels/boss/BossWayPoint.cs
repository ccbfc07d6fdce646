/*
 * Adds to the shared way point what only the boss needs: bursts that each carry their own delay,
 * and a warning with a delay and a duration, all fixed once the object is built.
 */
namespace Stillshot.Game.Levels;

public sealed class BossWayPoint : FightWayPoint
{
    private readonly bool _isShot;
    private readonly BossShot[] _shots = [];
    private readonly bool _isShowWarning;
    private readonly float _delayShowWarning;
    private readonly float _durationShowWarning;

    public bool IsShot { get => _isShot; init => _isShot = value; }
    public BossShot[] Shots { get => _shots; init => _shots = value; }
    public bool IsShowWarning { get => _isShowWarning; init => _isShowWarning = value; }
    public float DelayShowWarning { get => _delayShowWarning; init => _delayShowWarning = value; }
    public float DurationShowWarning { get => _durationShowWarning; init => _durationShowWarning = value; }
}
