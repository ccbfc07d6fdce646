/*
 * Gives the head and the camera a calm point to look at: Reset names a zone, and each Update moves
 * LookAtPos a step towards the average position of its enemies.
 */
namespace Stillshot.Game.Player;

public sealed partial class PlayerCharacter
{
    /// <summary>Follows the middle of a zone's enemies, the dead included, so that a kill does not jerk the camera.</summary>
    private sealed class TimezoneLookTarget
    {
        private const bool IGNORE_DEAD_ENEMIES = false;
        private const float ChestHeight = 0.5f;
        private const float SlowestSpeed = 0.2f;
        private const float FastestSpeed = 4;

        private TimeZone? _timeZone;
        private Vector3 _targetPos;
        private Vector3 _currentPos;

        public Vector3 LookAtPos => _currentPos;

        /// <summary>
        /// Zero marks the target as fresh, so the next Update that finds enemies jumps straight
        /// there; with a null zone LookAtPos stays where it is.
        /// </summary>
        public void Reset(TimeZone? timeZone) => (_timeZone, _targetPos) = (timeZone, Vector3.Zero);

        public void Update()
        {
            var (sum, count) = (Vector3.Zero, 0);
            foreach (var enemy in _timeZone?.Enemies ?? [])
            {
                if (!(IGNORE_DEAD_ENEMIES && enemy.IsDead))
                    (sum, count) = (sum + enemy.Position, count + 1);
            }
            if (count == 0)
                return;
            var isFresh = _targetPos == Vector3.Zero;
            _targetPos = sum / count + Vector3.Up * ChestHeight;
            var distance = Scalar.Clamp01(Vector3.Distance(_currentPos, _targetPos));
            // One unit away or more gives 4 units a second, half a unit 2.1, and close by it nears
            // 0.2, so the point settles softly.
            var speed = Scalar.Lerp(SlowestSpeed, FastestSpeed, Ease.InOutSine.Evaluate(distance));
            _currentPos = isFresh ? _targetPos : Vectors.MoveTowards(_currentPos, _targetPos, speed * Clock.RealDelta);
        }
    }
}
