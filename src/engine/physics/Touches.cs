namespace Stillshot.Engine.Physics;

/// <summary>
/// Finds, once a frame, the touches that the solver does not see: triggers, and what a free body meets while it is carried by hand.
/// Only colliders that somebody listens to are tested, and along their whole move, so that nothing is too fast or too thin.
/// </summary>
internal sealed class Touches
{
    private readonly List<Tracking> _changed = [];
    private readonly List<Tracking> _listening = [];
    private readonly List<Pair> _overlapping = [];
    private readonly List<(Pair Pair, float When)> _met = [];

    public void Update()
    {
        _changed.Clear();
        _listening.Clear();
        foreach (var tracking in PhysicsWorld.Colliders)
        {
            tracking.Update();
            if (tracking.HasChanged)
                _changed.Add(tracking);
            if (tracking.HearsTriggers || tracking.HearsContacts && IsCarried(tracking.Collider))
                _listening.Add(tracking);
        }

        foreach (var listener in _listening)
        {
            var path = listener.Path;
            foreach (var other in listener.HasChanged ? PhysicsWorld.Colliders : _changed)
            {
                if (other.Path.Overlaps(path))
                    Test(new(listener, other));
            }
        }
        ReportMeetings();
        ReportPartings();
    }

    private static bool IsCarried(Collider collider) => collider.Body?.CarriedInFrame == Clock.Frame;

    private void Test(Pair pair)
    {
        var (a, b) = (pair.A.Collider, pair.B.Collider);
        var isHeard = pair.IsTrigger ? pair.A.HearsTriggers : pair.A.HearsContacts && IsCarried(a);
        if (!isHeard || a.Body == b.Body || !a.Meets(b) || _overlapping.Contains(pair) || _overlapping.Contains(new(pair.B, pair.A)))
            return;
        var hasMoved = pair.A.Move != pair.B.Move;
        if (!(hasMoved && a.Volume.MetOnTheWay(pair.A.Move, b.Volume, pair.B.Move, out var when)))
        {
            if (!a.Volume.Overlaps(b.Volume))
                return;
            when = 1;
        }

        _overlapping.Add(pair);
        var index = _met.Count;
        while (index > 0 && _met[index - 1].When > when)
            index--;
        _met.Insert(index, (pair, when));
    }

    private void ReportMeetings()
    {
        foreach (var (pair, when) in _met)
        {
            // An earlier meeting may have ended the move, as a wall does an arrow's.
            if (!pair.IsAlive)
                _overlapping.Remove(pair);
            else if (pair.IsTrigger)
                pair.TellBoth(static call => call.Listener.OnTriggerEntered(call.News));
            else
                PhysicsWorld.Solver.Contacts.Report(pair,
                    pair.B.Collider.ClosestPoint(pair.A.Collider.Bounds.Center - pair.A.Move * (1 - when)));
        }
        _met.Clear();
    }

    private void ReportPartings()
    {
        for (var i = _overlapping.Count - 1; i >= 0; i--)
        {
            var pair = _overlapping[i];
            if (pair.IsAlive && (!pair.A.HasChanged && !pair.B.HasChanged || pair.A.Collider.Volume.Overlaps(pair.B.Collider.Volume)))
                continue;
            _overlapping.RemoveAt(i);
            if (pair.IsTrigger)
                pair.TellBoth(static call => call.Listener.OnTriggerLeft(call.News));
        }
    }
}
