/*
 * Mirrors the game's bodies, joints and colliders in the solver's world. Refile and Rejoin queue
 * arrivals, and AdmitBodies turns them into solver bodies first and links second. FitColliders
 * then fits a collider to its free body or, if it has none but lies near one, makes it an
 * obstacle. Removals skip the queues and happen at once.
 */
using Jitter2.Dynamics;

namespace Stillshot.Engine.Physics;

// Who is in the solver. Things leave at once, but enter only before a step, when the game has finished setting them up.
internal sealed partial class Solver
{
    private const float NearMargin = 0.4f;
    private const int StepsToKeepObstacles = 240;

    private readonly List<RigidBody> _entering = [];
    private readonly List<Joint> _linking = [];
    private readonly List<Joint> _linked = [];
    private readonly List<Bounds> _neighbourhoods = [];

    /// <summary>A body has come loose, or has stopped being so.</summary>
    public void Refile(RigidBody body)
    {
        // Links come off before the body they hold is removed, and their joints are queued for
        // AdmitBodies to judge anew.
        foreach (var joint in body.Joints)
            Rejoin(joint);
        if (body.Simulated is not { } free)
        {
            _entering.Add(body);
            return;
        }
        // A shape left in its tracking would make FitColliders remove it from a body already gone;
        // cleared, the collider can become an obstacle.
        foreach (var shape in free.InSolver.Shapes)
            ((SolverShape)shape).Tracking.Shape = null;
        _world.Remove(free.InSolver);
        _free.Remove(free);
        _drawOrder.Remove(free);
        body.Simulated = null;
    }

    public void Rejoin(Joint joint)
    {
        if (joint.Link is { } link)
        {
            link.Remove();
            _linked.Remove(joint);
            joint.Link = null;
        }
        _linking.Add(joint);
    }

    /// <summary>Takes a collider out of the solver, if it is there.</summary>
    public void Drop(Tracking tracking)
    {
        if (tracking.Obstacle is { } obstacle)
            _world.Remove(obstacle.Body);
        tracking.Shape?.RigidBody.RemoveShape(tracking.Shape, MassInertiaUpdateMode.Preserve);
        (tracking.Obstacle, tracking.Shape) = (null, null);
    }

    private void AdmitBodies()
    {
        foreach (var body in _entering)
        {
            // A body queued twice is already simulated at its second entry, and one no longer free
            // is passed over.
            if (!body.IsFree || body.Simulated is not null)
                continue;
            _free.Add(body.Simulated = new(_world, body, Steps));
            _drawOrder.Add(body.Simulated);
            foreach (var joint in body.Joints)
                Rejoin(joint);
        }
        _entering.Clear();

        foreach (var joint in _linking)
        {
            // At least one end must be simulated. A joint refused here is forgotten until
            // something passes it to Rejoin again, as the loop above does.
            if (joint is not { IsRunning: true, Link: null } || (joint.Body.Simulated ?? joint.Connected?.Simulated) is null)
                continue;
            joint.Link = new(_world, joint);
            _linked.Add(joint);
        }
        _linking.Clear();
    }

    private void FitColliders(float seconds)
    {
        foreach (var tracking in PhysicsWorld.Colliders)
        {
            var free = tracking.Collider.IsTrigger ? null : tracking.Collider.Body?.Simulated;
            // With neither shape nor free body both sides are null, so an obstacle stays; once the
            // body is simulated they differ, and the obstacle goes before Fit.
            if (tracking.Shape?.Free != free)
                Drop(tracking);
            free?.Fit(tracking);
        }

        FindNeighbourhoods(seconds);
        foreach (var tracking in PhysicsWorld.Colliders)
        {
            if (tracking.Shape is null && !tracking.Collider.IsTrigger && IsNearFreeBody(tracking.Collider))
                (tracking.Obstacle ??= new(_world, tracking)).NeededAtStep = Steps;
            if (tracking.Obstacle is not { } obstacle)
                continue;
            // An obstacle last needed at step 1000 survives a check at step 1240 and goes at 1241,
            // one second of steps later.
            if (tracking.Collider.IsTrigger || Steps - obstacle.NeededAtStep > StepsToKeepObstacles)
                Drop(tracking);
            else
                obstacle.Follow(seconds);
        }
    }

    /// <summary>Bodies that came loose together, like a ragdoll's, share one box while they stay together.</summary>
    private void FindNeighbourhoods(float seconds)
    {
        _neighbourhoods.Clear();
        foreach (var free in _free)
        {
            var reach = free.Reach(seconds).Grown(NearMargin);
            // Only the last box is tried, so neighbours apart in the list may get overlapping
            // boxes, which IsNearFreeBody tolerates.
            if (_neighbourhoods.Count > 0 && _neighbourhoods[^1].Overlaps(reach))
                _neighbourhoods[^1] = _neighbourhoods[^1].Including(reach);
            else
                _neighbourhoods.Add(reach);
        }
    }

    private bool IsNearFreeBody(Collider collider)
    {
        var bounds = collider.Bounds;
        foreach (var neighbourhood in _neighbourhoods)
        {
            if (neighbourhood.Overlaps(bounds))
                return true;
        }
        return false;
    }
}
