namespace Stillshot.Engine.Physics;

/// <summary>Keeps turning a body while it is free.</summary>
public sealed class ConstantTorque(RigidBody body) : Component
{
    /// <summary>Newton-metres about the body's own axes.</summary>
    public Vector3 LocalTorque { get => body.LocalTorque; set => body.LocalTorque = value; }

    protected override void OnDestroy() => LocalTorque = Vector3.Zero;
}
