namespace Stillshot.Game.World;

/// <summary>A car that a blast or a crash burns out, killing its riders.</summary>
public sealed class Car(RigidBody rigidbody, SceneObject destructionExplosionEffect, Renderer[] renderers) : Component
{
    private const float RiderRecoil = 0.8f;
    private const float BurntGreyness = 0.8f;

    private const string _diffuseID = Material.Diffuse;
    private const string _falloffColorID = Material.FalloffColor;

    private readonly RigidBody _rigidbody = rigidbody;
    private readonly SceneObject _destructionExplosionEffect = destructionExplosionEffect;
    private readonly Renderer[] _renderers = renderers;
    private bool _isDestroyed;

    /// <summary>Burnt out. Not to be confused with <see cref="Component.IsDestroyed"/>: the wreck stays in the scene.</summary>
    public new bool IsDestroyed => _isDestroyed;

    public EnemyCharacter[] CarriedEnemies => Riders.Of(Owner);

    public void DestroyFromExplosion()
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        Riders.ThrowOff(Owner, RiderRecoil, static offset => offset.Normalized);
        foreach (var renderer in _renderers)
        {
            foreach (var name in (string[])[_diffuseID, _falloffColorID])
                renderer.Material.SetColor(name, renderer.Material.GetColor(name).MakeGray(BurntGreyness));
        }
        Bang.Sound();
        _destructionExplosionEffect.SetActive(true);
    }

    /// <summary>Both velocities are along the car's own axes.</summary>
    public void OnCrash(Vector3 velocity, Vector3 angularVelocity)
    {
        if (_rigidbody.Exists())
        {
            _rigidbody.IsKinematic = false;
            _rigidbody.Velocity = Owner.TransformDirection(velocity);
            _rigidbody.AngularVelocity = Owner.TransformDirection(angularVelocity);
        }
        DestroyFromExplosion();
    }

    protected override void OnCreate() => _destructionExplosionEffect.SetActive(false);
}
