namespace Stillshot.Game.Player;

public sealed partial class PlayerCharacterGunController
{
    /// <summary>Turns one arm to the living target that lies nearest its rest direction, which runs from shoulder base to shoulder normal.</summary>
    public sealed class GunAimController(Gun gun, SceneObject shoulderBase, SceneObject shoulderNormal, SceneObject handIk, Rig armRig, float maxAimAngle)
    {
        private const float TurnSpeed = 180;
        private const float WeightSpeed = 3;
        private const float WeightSnap = 0.05f;

        private readonly SceneObject _shoulderBase = shoulderBase;
        private readonly SceneObject _shoulderNormal = shoulderNormal;
        private readonly SceneObject _handIk = handIk;
        private readonly Rig _armRig = armRig;
        private readonly float _maxAimAngle = maxAimAngle;
        private IHittable[]? _possibleTargets;
        private bool _skipIkInterpolationNextUpdate;

        public Gun Gun { get; } = gun;

        public void SetAimTargets(IHittable[]? possibleTargets)
        {
            _skipIkInterpolationNextUpdate |= _possibleTargets is null;
            _possibleTargets = possibleTargets;
        }

        public float AngleError(Vector3 target) => MathF.Abs(AngleFromRest(target) - AngleFromRest(Gun.Position));

        public void Update()
        {
            var target = BestTarget();
            if (target is not null)
                TurnHandTo(target.AimTarget.Position);
            var goal = target is null ? 0 : 1;
            _armRig.Weight = MathF.Abs(goal - _armRig.Weight) < WeightSnap ? goal : Scalar.MoveTowards(_armRig.Weight, goal, WeightSpeed * Clock.Delta);
        }

        private float AngleFromRest(Vector3 point) => Vectors.Angle(_shoulderNormal.Position - _shoulderBase.Position, point - _shoulderBase.Position);

        private IHittable? BestTarget()
        {
            var (best, bestAngle) = ((IHittable?)null, _maxAimAngle);
            foreach (var target in Gun.IsActive ? _possibleTargets ?? [] : [])
            {
                if (!target.IsDead && AngleFromRest(target.AimTarget.Position) is var angle && angle < bestAngle)
                    (best, bestAngle) = (target, angle);
            }
            return best;
        }

        private void TurnHandTo(Vector3 point)
        {
            var remaining = Vectors.Angle(_handIk.Position - _shoulderBase.Position, point - _shoulderBase.Position);
            var turn = TurnSpeed * Clock.Delta;
            _handIk.Position = _skipIkInterpolationNextUpdate || remaining <= turn ? point : Vectors.Lerp(_handIk.Position, point, turn / remaining);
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
            _recoilSeq?.Kill();
            _recoilSeq = Tween.Sequence().Then(WeightTo(force, KickDuration)).Then(WeightTo(0, SettleDuration));
        }

        private Tween WeightTo(float weight, float duration) => Tween.To(() => _recoilRig.Weight, value => _recoilRig.Weight = value, weight, duration);
    }
}
