namespace Stillshot.Engine.Physics;

/// <summary>Two colliders that touch.</summary>
internal readonly record struct Pair(Tracking A, Tracking B)
{
    public bool IsTrigger => A.Collider.IsTrigger || B.Collider.IsTrigger;

    /// <summary>Neither has been switched off since.</summary>
    public bool IsAlive => A.Collider.Tracking == A && B.Collider.Tracking == B;

    public void TellBoth(Action<(ITriggerListener Listener, Collider News)> call)
    {
        A.Tell(B.Collider, call);
        B.Tell(A.Collider, call);
    }
}
