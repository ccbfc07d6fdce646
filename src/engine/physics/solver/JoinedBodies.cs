namespace Stillshot.Engine.Physics;

/// <summary>Spreads a blow to one body over all that are joined to it, keeping the momentum, since no joint would hold against it.</summary>
internal sealed class JoinedBodies
{
    private const float MaxSpeedApart = 4;
    private const float MaxSpeedTogether = 14;

    private readonly List<RigidBody> _group = [];

    public void Share(RigidBody struck)
    {
        Gather(struck);
        if (_group.Count < 2)
            return;

        var (momentum, mass, fastest) = (Vector3.Zero, 0f, 0f);
        foreach (var body in _group)
            (momentum, mass) = (momentum + body.Velocity * body.Mass, mass + body.Mass);
        var common = momentum / mass;
        foreach (var body in _group)
            fastest = MathF.Max(fastest, Vector3.Distance(body.Velocity, common));

        var kept = MathF.Min(1, MaxSpeedApart / fastest);
        foreach (var body in _group)
            body.Velocity = Vectors.ClampLength(common, MaxSpeedTogether) + (body.Velocity - common) * kept;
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
