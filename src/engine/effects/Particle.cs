namespace Stillshot.Engine.Effects;

/// <summary>What a particle was born with. Its flight follows from its age alone, so an undrawn one costs an addition a frame.</summary>
internal struct Particle
{
    private const float NoDrag = 1e-3f;

    public Vector3 Origin;
    public Vector3 Velocity;
    public Quaternion Aim;
    public Vector3 SpinAxis;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    public readonly Vector3 PositionAt(float age, float gravity, float drag)
    {
        if (drag < NoDrag)
            return Origin + Velocity * age + Vector3.Down * (gravity * age * age / 2);
        var terminal = Vector3.Down * (gravity / drag);
        return Origin + terminal * age + (Velocity - terminal) * ((1 - MathF.Exp(-drag * age)) / drag);
    }
}
