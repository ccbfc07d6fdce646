/*
 * Shows or hides the jet pack and sets the opacity of its flames; Init has to come first, because
 * SetForce changes no emitter while the pack is inactive.
 */
namespace Stillshot.Game.World;

public sealed class JetPack(SceneObject jetPackObject, ParticleEmitter[] particleSystems) : Component
{
    private readonly SceneObject _jetPackObject = jetPackObject;
    private readonly ParticleEmitter[] _particleSystems = particleSystems;
    private bool _isActive;
    private float _force;

    public void Init(bool isActive) => _jetPackObject.SetActive(_isActive = isActive);

    /// <summary>0..1: how brightly the flames burn.</summary>
    public void SetForce(float value)
    {
        _force = value;
        // Only the alpha changes, so each flame keeps its hue.
        foreach (var flame in _isActive ? _particleSystems : [])
            flame.StartColor = flame.StartColor.WithAlpha(_force);
    }
}
