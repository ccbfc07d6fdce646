/*
 * Runs the rule classes at the right moments of a level and passes on what they find through Note.
 * OnLobby must come first, as it sets the title, cast and band rules that the later calls use;
 * OnFrame then checks the running fight, OnDecided closes it, and OnResult judges the result
 * screen. Cover is followed from frame to frame by one object per fight, while the fight's other
 * rules wait for their moment and run once.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Rules;

/// <summary>Holds a level, while it is played, to the rules of level design, and makes each complaint once.</summary>
/// <param name="isTrial">The level is only a few chunks being tried out, so its length and its neighbours do not matter.</param>
public sealed class LevelInspector(Action<string> complain, bool isTrial = false) : ILevelWatcher
{
    private const float ShortestLevel = 20;
    private const float LongestLevel = 45;
    private const int FramesBetweenSweeps = 3;
    private const int FramesBetweenBandChecks = 2;

    /// <summary>
    /// Never cleared, so a level played again under the same title does not repeat its complaints.
    /// </summary>
    private readonly HashSet<string> _made = [];
    private string _title = "";
    private LevelRoot _level = null!;
    private List<BaseCharacter> _cast = [];
    private TitleBandRules _band = null!;
    private Fight? _tutorChecked;
    private Fight? _settled;
    private CoverRules? _cover;

    public void OnLobby(LevelRoot level)
    {
        var isBonus = Modules.Data.GameSession.IsBonusLevel;
        (_level, _cast, _band) = (level, Scene.FindAll<BaseCharacter>(), new());
        _title = isBonus ? $"bonus level {Modules.Data.Levels.NextBonusLevel + 1}" : $"level {GameRun.LevelNumber}";
        Note(LayoutRules.Check(level));
        if (!isTrial && !isBonus)
            Note(LayoutRules.CheckListEntry(Modules.Data.Levels));
        NoteBand(null);
    }

    public void OnFrame(Fight? fight)
    {
        if (Clock.Frame % FramesBetweenBandChecks == 0)
            NoteBand(fight);
        if (GameRun.State != GameState.Game)
            return;
        if (Clock.Frame % FramesBetweenSweeps == 0)
            Note(SolidRules.Check(_cast));
        // Must come before the return for no fight: a stretch of cover still open when the fight
        // changes or goes away is reported under the old fight.
        if (_cover is not null && _cover.Fight != fight)
            EndCover();
        if (fight is null)
            return;
        if (fight.Targets.Length > 0)
            Note((_cover ??= new(fight)).Sample(), fight);
        if (fight != _tutorChecked && fight.Age >= EnemyCharacter.TutorDelay)
            Note(new FightRules(_tutorChecked = fight).CheckTutor(_level), fight);
        // The fight is marked before its check runs, so later frames skip it.
        if (fight != _settled && fight.IsSettled && fight.Targets.Length > 0)
            Note(new FightRules(_settled = fight).Check(), fight);
    }

    public void OnDecided(Attempt attempt)
    {
        EndCover();
        NoteBand(null);
        // Only a win is timed, and exactly 20 or 45 seconds passes.
        if (!isTrial && attempt is { Result: Outcome.Won, Seconds: < ShortestLevel or > LongestLevel })
            Note([new($"it does not last {ShortestLevel} to {LongestLevel} s", $"{attempt.Seconds:0.#} s")]);
    }

    public void OnResult(BaseLayout screen) => Note(FinishRules.Check(screen));

    private void EndCover()
    {
        if (_cover is not null)
            Note(_cover.Finish(), _cover.Fight);
        _cover = null;
    }

    private void Note(IEnumerable<Complaint> complaints, Fight? fight = null, bool oncePerLevel = false)
    {
        var where = fight is null ? _title : $"{_title} {fight.Name}";
        // The key leaves out the detail, so a measure that wavers from frame to frame is told
        // once, with its first value. With oncePerLevel the key holds the title alone, though the
        // text still names the fight.
        foreach (var (fault, detail) in complaints.Where(complaint => _made.Add((oncePerLevel ? _title : where) + complaint.Fault)))
            complain(detail is null ? $"{where}: {fault}" : $"{where}: {fault}: {detail}");
    }

    /// <summary>A sign is named once in a level, in the fight where it is first seen behind the title, if in one.</summary>
    private void NoteBand(Fight? fight) => Note(_band.Check(), fight, oncePerLevel: true);
}
