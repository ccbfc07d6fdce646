/*
 * Moves the player's arms: GunAimController points one hand at a target, and GunRecoilAnimation
 * makes the arm kick. Each frame Update lists the targets in reach, turns the hand to the first
 * and eases the rig's weight to 1, or back to 0 when there is none. The targets come from
 * SetAimTargets, but count only while the gun is active. The recoil runs apart from this, on its
 * own rig, started by the gun for each bullet.
 */
namespace Stillshot.Game.Player;

public sealed partial class PlayerCharacterGunController
{
    /// <summary>
    /// Turns one arm to the living target that lies nearest its rest direction, which runs from shoulder base to shoulder normal.
    /// </summary>
    public sealed class GunAimController(Gun gun, SceneObject shoulderBase, SceneObject shoulderNormal, SceneObject handIk, Rig armRig,
        float maxAimAngle)
    {
        private const float TurnSpeed = 180;
        private const float WeightSpeed = 3;
        /// <summary>
        /// Closer than this the weight jumps to its goal. At 3 a second, a rise from 0 to 1 takes
        /// about a third of a second.
        /// </summary>
        private const float WeightSnap = 0.05f;

        private readonly SceneObject _shoulderBase = shoulderBase;
        private readonly SceneObject _shoulderNormal = shoulderNormal;
        private readonly SceneObject _handIk = handIk;
        private readonly Rig _armRig = armRig;
        private readonly float _maxAimAngle = maxAimAngle;
        private readonly List<IHittable> _aimTargetList = new(16);
        private readonly Gun _gun = gun;
        private IHittable? _currentAimTarget;
        private IHittable[]? _possibleTargets;
        /// <summary>
        /// Lets the hand jump to its first target after a time without any, where it would
        /// otherwise swing over from a stale position.
        /// </summary>
        private bool _skipIkInterpolationNextUpdate;

        public Gun Gun => _gun;

        public void SetAimTargets(IHittable[]? possibleTargets)
        {
            // Or-ed in, so that a second call before the hand has moved does not cancel a pending
            // jump.
            _skipIkInterpolationNextUpdate |= _possibleTargets is null;
            _possibleTargets = possibleTargets;
        }

        /// <summary>
        /// Compares two angles from the rest direction, not the directions themselves: a target 35
        /// degrees off rest and a gun 28 degrees off give 7.
        /// </summary>
        public float AngleError(Vector3 target) => MathF.Abs(AngleFromRest(target) - AngleFromRest(_gun.Position));

        public void Update()
        {
            ListTargets();
            _currentAimTarget = _aimTargetList is [var nearest, ..] ? nearest : null;
            if (_currentAimTarget is not null)
                TurnHandTo(_currentAimTarget.AimTarget.Position);
            var goal = _currentAimTarget is null ? 0 : 1;
            var isNearGoal = MathF.Abs(goal - _armRig.Weight) < WeightSnap;
            _armRig.Weight = isNearGoal ? goal : Scalar.MoveTowards(_armRig.Weight, goal, WeightSpeed * Clock.Delta);
        }

        private float AngleFromRest(IHittable target) => AngleFromRest(target.AimTarget.Position);

        private float AngleFromRest(Vector3 point) =>
            Vectors.Angle(_shoulderNormal.Position - _shoulderBase.Position, point - _shoulderBase.Position);

        /// <summary>Lists the living targets within the arm's reach, the nearest to its rest direction first.</summary>
        private void ListTargets()
        {
            _aimTargetList.Clear();
            // An inactive gun gets an empty list, just as a null array does, so its arm sinks back
            // to rest.
            foreach (var target in _gun.IsActive ? _possibleTargets ?? [] : [])
            {
                if (target.IsDead || AngleFromRest(target) > _maxAimAngle)
                    continue;
                var place = _aimTargetList.Count;
                // Insertion sort: angles of 20, 5 and 12 give [20], then [5, 20], then [5, 12,
                // 20]. Equal angles keep the order of the array.
                while (place > 0 && AngleFromRest(_aimTargetList[place - 1]) > AngleFromRest(target))
                    place--;
                _aimTargetList.Insert(place, target);
            }
        }

        private void TurnHandTo(Vector3 point)
        {
            var remaining = Vectors.Angle(_handIk.Position - _shoulderBase.Position, point - _shoulderBase.Position);
            var turn = TurnSpeed * Clock.Delta;
            var arrives = _skipIkInterpolationNextUpdate || remaining <= turn;
            // Moves by the share of the angle that this frame allows: with 0.02 seconds the turn
            // is 3.6 degrees, a tenth of the way if 36 remain. A remaining angle of zero counts as
            // arrived, so it is never divided by.
            _handIk.Position = arrives ? point : Vectors.Lerp(_handIk.Position, point, turn / remaining);
            // Cleared only once a hand has really turned; with no target in reach the jump stays
            // pending.
            _skipIkInterpolationNextUpdate = false;
        }
    }

    public sealed class GunRecoilAnimation(Rig recoilRig) : Gun.IRecoilAnimation
    {
        private const float KickDuration = 0.01f;
        private const float SettleDuration = 0.05f;

        private readonly Rig _recoilRig = recoilRig;
        private Sequence? _recoilSeq;

        public void PlayRecoilAnimation(float force)
        {
            // In a fast burst the next kick comes before the last has settled, and two sequences
            // would fight over the same weight.
            _recoilSeq?.Kill();
            _recoilSeq = Tween.Sequence().Then(WeightTo(force, KickDuration)).Then(WeightTo(0, SettleDuration));
        }

        private Tween WeightTo(float weight, float duration) =>
            Tween.To(() => _recoilRig.Weight, value => _recoilRig.Weight = value, weight, duration);
    }
}
