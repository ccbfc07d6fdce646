namespace Stillshot.Game.Player;

/// <summary>A gun in the player's or the boss's hand, which takes the look and the numbers of a gun variant.</summary>
public abstract class GunModel(SceneObject? bulletExitPoint, MeshRenderer gunRenderer) : Component
{
    /// <summary>A burst with a shorter interval leaves in a single frame.</summary>
    protected const float NoInterval = 0.00001f;

    private const float MaxRecoilOffset = 0.4f;

    protected readonly SceneObject? _bulletExitPoint = bulletExitPoint;
    private readonly MeshRenderer _gunRenderer = gunRenderer;
    private GunData _gunData = new();

    public GunData GunData => _gunData;

    /// <summary>By how much the next bullet of a burst drifts further: mostly upwards.</summary>
    public static Vector3 GetRecoilOffset(GunVariantData variant)
    {
        var kick = Vector3.Up * (variant.RecoilPower / 10 * Rng.Game.Range(0.5f, 1));
        var tilt = Rotations.AngleAxis(Rng.Game.Range(-variant.RecoilAngle / 2, variant.RecoilAngle / 2), Rng.Game.OnUnitSphere().GetXZ());
        return Vectors.ClampLength(tilt * kick, MaxRecoilOffset);
    }

    public void ChangeType(GunData gunData)
    {
        _gunData = gunData;
        var variant = gunData.GunVariantData;
        _gunRenderer.Mesh = variant.GunMesh();
        _gunRenderer.SharedMaterial = variant.Materials[0];
        _bulletExitPoint?.LocalPosition = variant.MuzzlePoint;
    }
}
