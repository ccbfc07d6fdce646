namespace Stillshot.Game.World;

/// <summary>A prop that rests where it was put until a kick, a shot or a blast sets it loose.</summary>
public sealed class Kickable(float kickForceFactor = 1) : Component
{
    private RigidBody _rb = null!;
    private bool _kicked;

    /// <summary>Only the first one counts.</summary>
    public void Kick(Vector3 direction, Vector3 position, float kickForce)
    {
        SmallKick(direction, position, kickForce);
        _kicked = true;
    }

    public void SmallKick(Vector3 direction, Vector3 position, float kickForce)
    {
        if (_kicked)
            return;
        _rb.IsKinematic = false;
        _rb.AddImpulse(direction * kickForceFactor * kickForce, position);
    }

    protected override void OnCreate()
    {
        _rb = Owner.Require<RigidBody>();
        _rb.IsKinematic = true;
    }
}
