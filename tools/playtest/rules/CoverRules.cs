using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>
/// From when slow motion sets in until the fight is won, no target may stay more than half hidden by the hero, another living figure or
/// the HUD for longer than a player can wait. A flip or a twirl sweeps the hero's limbs across the picture in well under a second of
/// game time, and most of that before the slowing down is complete, so this looks at every other frame and counts real time.
/// </summary>
public sealed class CoverRules(Fight fight)
{
    public const float MostHidden = 0.5f;

    /// <summary>Real seconds in one stretch.</summary>
    public const float LongestHidden = 0.3f;

    private const int FramesBetweenLooks = 2;

    private readonly Dictionary<IHittable, Stretch> _stretches = [];
    private float _lookedAt = float.NaN;

    public Fight Fight => fight;

    /// <summary>Looks at the frame that has just been drawn.</summary>
    public IEnumerable<Complaint> Sample()
    {
        var now = fight.Age - TimeModule.SlowMotionInDelay;
        if (now < 0)
            return [];
        if (fight.IsWon)
            return Finish();
        if (!float.IsNaN(_lookedAt) && Clock.Frame % FramesBetweenLooks != 0)
            return [];

        var overlap = new Overlap();
        var (ended, since) = (new List<Complaint>(), float.IsNaN(_lookedAt) ? 0 : now - _lookedAt);
        _lookedAt = now;
        var props = Consequences.Opportunities(fight).Select(static chance => chance.Prop);
        foreach (var target in fight.Standing.Concat(props).Union(_stretches.Keys).ToList())
        {
            var (share, culprit) = Fight.IsBeaten(target) ? (0, null) : overlap.Of(target);
            if (share > MostHidden)
            {
                if (!_stretches.TryGetValue(target, out var stretch))
                    _stretches[target] = stretch = new(now);
                stretch.Add(since, share, culprit!);
            }
            else if (_stretches.Remove(target, out var over) && ComplaintOf(target, over, now) is { } complaint)
            {
                ended.Add(complaint);
            }
        }
        return ended;
    }

    /// <summary>The fight is over, one way or the other.</summary>
    public IEnumerable<Complaint> Finish()
    {
        var now = fight.Age - TimeModule.SlowMotionInDelay;
        var ended = _stretches.Select(pair => ComplaintOf(pair.Key, pair.Value, now)).OfType<Complaint>().ToList();
        _stretches.Clear();
        return ended;
    }

    private Complaint? ComplaintOf(IHittable target, Stretch stretch, float endedAt)
    {
        var seconds = endedAt - stretch.From;
        return seconds > LongestHidden
            ? new($"{fight.NameOf(target)} is more than {MostHidden:0 %} hidden for over {LongestHidden} s", FormattableString.Invariant(
                $"by {stretch.Culprit}, for {seconds:0.00} s from {stretch.From:0.00} s into slow motion, {stretch.Worst:0 %} at worst"))
            : null;
    }

    /// <param name="from">Real seconds after slow motion began to set in.</param>
    private sealed class Stretch(float from)
    {
        private readonly Dictionary<string, float> _byCulprit = [];

        public float From { get; } = from;
        public float Worst { get; private set; }
        public string Culprit => _byCulprit.MaxBy(static pair => pair.Value).Key;

        public void Add(float seconds, float share, string culprit)
        {
            _byCulprit[culprit] = _byCulprit.GetValueOrDefault(culprit) + seconds;
            Worst = MathF.Max(Worst, share);
        }
    }
}
