namespace Stillshot.Engine.Physics;

/// <summary>
/// Spreads a blow to one body over all that are joined to it, keeping the momentum, since no joint would hold against it.
/// </summary>
internal sealed class JoinedBodies
{
    private const float MaxSpeedApart = 6;
    private const float MaxSpeedTogether = 14;

    /// <summary>Radians a second for each unit of speed. What the joints could not take would have sent it head over heels.</summary>
    private const float Tumble = 0.5f;

    private readonly List<RigidBody> _group = [];

    public void Share(RigidBody struck)
    {
        Gather(struck);
        if (_group.Count < 2)
            return;

        var (momentum, weighted, mass, fastest) = (Vector3.Zero, Vector3.Zero, 0f, 0f);
        foreach (var body in _group)
            (momentum, weighted, mass) = (momentum + body.Velocity * body.Mass, weighted + body.Position * body.Mass, mass + body.Mass);
        var common = momentum / mass;
        foreach (var body in _group)
            fastest = MathF.Max(fastest, Vector3.Distance(body.Velocity, common));

        var kept = MathF.Min(1, MaxSpeedApart / fastest);
        var flight = Vectors.ClampLength(common, MaxSpeedTogether);
        var spin = Vector3.Cross(Vector3.Up, flight) * (Tumble * (1 - kept));
        foreach (var body in _group)
        {
            body.Velocity = flight + (body.Velocity - common) * kept + Vector3.Cross(spin, body.Position - weighted / mass);
            body.AngularVelocity += spin;
        }
    }

    private void Gather(RigidBody first)
    {
        _group.Clear();
        _group.Add(first);
        for (var i = 0; i < _group.Count; i++)
        {
            foreach (var joint in _group[i].Joints)
            {
                if (joint.Opposite(_group[i]) is { IsFree: true } next && !_group.Contains(next))
                    _group.Add(next);
            }
        }
    }
}
