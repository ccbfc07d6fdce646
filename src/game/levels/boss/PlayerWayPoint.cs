/*
 * Adds keys for the body's aim and lean to the way point.
 */
namespace Stillshot.Game.Levels;

public sealed class PlayerWayPoint : FightWayPoint
{
    private readonly AimingBody[] _bodyAimings = [];

    public AimingBody[] BodyAimings { get => _bodyAimings; init => _bodyAimings = value; }
}
