namespace Stillshot.Game.Player;

public sealed partial class PlayerCharacter
{
    /// <summary>Follows the middle of a zone's enemies, the dead included, so that a kill does not jerk the camera.</summary>
    private sealed class TimezoneLookTarget
    {
        private const float ChestHeight = 0.5f;
        private const float SlowestSpeed = 0.2f;
        private const float FastestSpeed = 4;

        private TimeZone? _timeZone;
        private Vector3 _targetPos;

        public Vector3 LookAtPos { get; private set; }

        public void Reset(TimeZone? timeZone) => (_timeZone, _targetPos) = (timeZone, Vector3.Zero);

        public void Update()
        {
            if (_timeZone is not { HasEnemies: true })
                return;
            var isFresh = _targetPos == Vector3.Zero;
            var sum = Vector3.Zero;
            foreach (var enemy in _timeZone.Enemies)
                sum += enemy.Position;
            _targetPos = sum / _timeZone.Enemies.Length + Vector3.Up * ChestHeight;

            var speed = Scalar.Lerp(SlowestSpeed, FastestSpeed, Ease.InOutSine.Evaluate(Vector3.Distance(LookAtPos, _targetPos)));
            LookAtPos = isFresh ? _targetPos : Vectors.MoveTowards(LookAtPos, _targetPos, speed * Clock.RealDelta);
        }
    }
}
