/*
 * Alternates random antics with sensible play until the time is up or an error is logged. Each
 * round plays a bout of Antics, then has FindWayOn reach a new stage one or more times, then
 * behaves for a short spell. Invariants run after every frame through Stepped, and what they log
 * ends the loops through game.Errors.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Monkeying;

/// <summary>
/// Mistreats the game in bouts. After each it plays properly for a while, which proves that it has left a way on, and brings it to
/// levels and screens that random taps would never reach.
/// </summary>
public sealed class Monkey(GameRun game, int seed)
{
    private const float LongestBout = 25;
    private const float LongestSoberSpell = 6;
    private const float WayOnWithin = 120;

    private readonly Rng _rng = new(seed);
    private Marksman? _marksman;

    /// <summary>
    /// Both count as progress: a session that is replaced, and a state that changes within the same
    /// one.
    /// </summary>
    private static (GameProcessModule? Session, GameState State) Stage => (Modules.Session, GameRun.State);

    /// <summary>Stops at the first error.</summary>
    public void Run(float seconds)
    {
        game.Stepped += new Invariants().Check;
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && game.Errors.Count == 0;)
        {
            Repeat(new Antics(game, _rng).PlayOne, _rng.Range(0, LongestBout));
            var walker = new ScreenWalker();
            for (var stages = _rng.Int(1, 4); stages > 0; stages--)
                FindWayOn(walker);
            // Drawn once for the whole spell; drawn at each step, staying in the lobby would
            // hardly last.
            var (staysInLobby, spell) = (_rng.Chance(0.5f), _rng.Range(0, LongestSoberSpell));
            Repeat(() => Behave(walker, staysInLobby), spell);
        }
    }

    private void Repeat(Action action, float seconds, Func<bool>? until = null)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && game.Errors.Count == 0 && until?.Invoke() != true;)
            action();
    }

    private void FindWayOn(ScreenWalker walker)
    {
        var before = Stage;
        Repeat(() => Behave(walker), WayOnWithin, until: () => Stage != before);
        // An error also ends the wait early, so a stage is called a dead end only if the full 120
        // seconds passed without one.
        if (Stage == before && game.Errors.Count == 0)
            Log.Error($"There is no way on from {ScreenWalker.Showing}, in the state {GameRun.State}.");
    }

    private void Behave(ScreenWalker walker, bool staysInLobby = false)
    {
        game.Step();
        if (Modules.Session is null || Scene.IsLoading)
            return;
        // A marksman belongs to one level, so a new one is made once its level no longer exists.
        if (_marksman?.Level.Exists() != true)
            _marksman = new(Scene.Find<LevelRoot>()!, Skill.Perfect, _rng);
        _marksman.Think();
        if (!ScreenWalker.IsInLobby)
            walker.Think();
        else if (!staysInLobby)
            Pointer.Tap(Screen.Center);
    }
}
