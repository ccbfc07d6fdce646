using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Stillshot.Engine.Physics;

/// <summary>Decides which of the solver's shapes collide, and reports new contacts.</summary>
internal sealed class Contacts(Solver solver) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Two colliders that touch again within this many steps are still in the same contact.</summary>
    private const int Memory = 12;

    /// <summary>Bodies that come loose this far inside each other pass through each other until they have parted.</summary>
    private const float Entangled = 0.01f;

    private readonly Dictionary<Pair, (long Step, bool IsEntangled)> _touching = [];
    private readonly List<(Pair Pair, Vector3 Point)> _new = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);

        // The solver asks about every pair that is anywhere near, asleep or not.
        if (!a.RigidBody.IsActive && !b.RigidBody.IsActive || JBoundingBox.Disjoint(a.WorldBoundingBox, b.WorldBoundingBox))
            return false;
        if ((a.Free ?? b.Free) is not { } free || !a.Tracking.Collider.Meets(b.Tracking.Collider))
            return false;
        var other = (free == a.Free ? b : a).Tracking.Collider.Body;
        foreach (var joint in free.Body.Joints)
        {
            if (other is not null && joint.Opposite(free.Body) == other)
                return false;
        }
        return true;
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        var (isHeard, areFree) = (a.Tracking.HearsContacts || b.Tracking.HearsContacts, a.Free is not null && b.Free is not null);
        if (!isHeard && !areFree)
            return true;

        var pair = new Pair(a.Tracking, b.Tracking);
        var isNew = !Recall(pair, out var isEntangled);
        if (areFree && penetration > Entangled && Math.Max(a.Free!.BornAtStep, b.Free!.BornAtStep) == solver.Steps)
            isEntangled = true;
        if (isHeard || isEntangled)
            _touching[pair] = _touching[new(pair.B, pair.A)] = (solver.Steps, isEntangled);
        if (isNew && isHeard)
            _new.Add((pair, pointB));
        return !isEntangled && !(isHeard && IsUnreported(pair));
    }

    /// <summary>Reports what the last step found, and says whether there was anything.</summary>
    public bool ReportNew()
    {
        if (solver.Steps % Memory == 0)
            Forget();
        foreach (var (pair, point) in _new)
            Tell(pair, point);
        var any = _new.Count > 0;
        _new.Clear();
        return any;
    }

    /// <summary>Reports a contact that was found outside the solver, unless the solver has just done so.</summary>
    public void Report(Pair pair, Vector3 point)
    {
        if (Recall(pair, out _))
            return;
        _touching[pair] = _touching[new(pair.B, pair.A)] = (solver.Steps, false);
        Tell(pair, point);
    }

    private static void Tell(Pair pair, Vector3 point)
    {
        if (!pair.IsAlive)
            return;
        pair.A.Tell<IContactListener, Contact>(new(pair.B.Collider, point), static call => call.Listener.OnContact(call.News));
        pair.B.Tell<IContactListener, Contact>(new(pair.A.Collider, point), static call => call.Listener.OnContact(call.News));
    }

    /// <summary>The solver asks about a fast pair twice in a step.</summary>
    private bool IsUnreported(Pair pair)
    {
        foreach (var (waiting, _) in _new)
        {
            if (waiting == pair || waiting == new Pair(pair.B, pair.A))
                return true;
        }
        return false;
    }

    private bool Recall(Pair pair, out bool isEntangled)
    {
        var isKnown = _touching.TryGetValue(pair, out var last) && solver.Steps - last.Step <= Memory;
        isEntangled = isKnown && last.IsEntangled;
        return isKnown;
    }

    private void Forget()
    {
        foreach (var (pair, last) in _touching)
        {
            if (solver.Steps - last.Step > Memory)
                _touching.Remove(pair);
        }
    }
}
