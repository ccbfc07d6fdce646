namespace Stillshot.Engine.Effects;

/// <summary>For trails and emitters that outlive their bearer: once cut loose from it they play out, and then the object goes.</summary>
public sealed class Leftover : Component
{
    private List<Trail>? _trails;
    private List<ParticleEmitter>? _emitters;

    protected override void OnFrame()
    {
        if (Owner.Parent is not null)
            return;
        if (_trails is null || _emitters is null)
        {
            (_trails, _emitters) = (Owner.GetAllInChildren<Trail>(), Owner.GetAllInChildren<ParticleEmitter>());
            _emitters.ForEach(static emitter => emitter.Stop());
        }
        if (!_trails.Exists(static trail => trail.IsVisible) && !_emitters.Exists(static emitter => emitter.IsAlive))
            Owner.Destroy();
    }
}
