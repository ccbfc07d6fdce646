/*
 * Draws one random action from a weighted table, plays it through the pointer, the keyboard or the
 * clock, then lets 1 to 20 frames pass. Taps and drags get their places from SomePoint, which
 * prefers buttons or live targets. The shared Rng settles each choice, so one draw more or fewer
 * changes what follows for the same seed.
 */
using Stillshot.Playtest.Playing;

namespace Stillshot.Playtest.Monkeying;

/// <summary>One bout of the things that an impatient, clumsy player does.</summary>
public sealed class Antics(GameRun game, Rng rng)
{
    private const float LongestFrame = 5;
    private const float LongestWait = 4;
    private const float ButtonShareInPlay = 0.05f;
    private const float AimedShare = 0.75f;

    private static readonly string[] Typings = ["a", "player@example.com", "\"quotes\" \\ <b>", "é漢🙂", new('w', 300)];

    /// <summary>Some bouts keep to the buttons, since a stray tap leaves the lobby before its screens have been seen.</summary>
    private readonly float _buttonShare = rng.Chance(0.5f) ? 1 : 0.5f;

    /// <summary>
    /// Built on first use and then kept, because some entries call instance methods, which a field
    /// initialiser cannot do.
    /// </summary>
    private (int Weight, Action Play)[] Repertoire => field ??=
    [
        (12, () => Pointer.Tap(SomePoint())),
        (4, DoubleTap),
        (3, TwoFingers),
        (3, Drag),
        (2, () => game.Step(rng.Range(0, LongestFrame))),
        (2, () => game.Run(rng.Range(0, LongestWait))),
        (1, () => Pointer.TurnWheel(rng.Range(-5, 5))),
        (1, () => Keyboard.Type(rng.Pick(Typings))),
    ];

    public void PlayOne()
    {
        // The weights add up to 28. A draw of 13 falls to 1 after the tap's 12 and to -3 after the
        // double tap's 4, so DoubleTap plays.
        var draw = rng.Int(0, Repertoire.Sum(static antic => antic.Weight));
        Array.Find(Repertoire, antic => (draw -= antic.Weight) < 0).Play();
        Fidget(mostFrames: 20);
    }

    private void Fidget(int mostFrames)
    {
        for (var frames = rng.Int(1, mostFrames + 1); frames > 0; frames--)
            game.Step();
    }

    /// <summary>Anywhere at all, but mostly on a button, an advert's cross among them, or on something to shoot.</summary>
    private Vector2 SomePoint()
    {
        var isPlaying = GameRun.State == GameState.Game;
        // The list pattern needs at least one button; without one, the choice falls through to a
        // target or a random point.
        if (rng.Chance(isPlaying ? ButtonShareInPlay : _buttonShare) && ScreenWalker.Buttons() is [_, ..] buttons)
            return rng.Pick(buttons).ScreenRect.Center;
        if (isPlaying && rng.Chance(AimedShare) && Camera.Drawing(null) is { } camera
            && Scene.FindAll<IHittable>().FindAll(target => !target.IsDead && camera.Frames(target.AimTarget.Position)) is [_, ..] targets)
        {
            return camera.WorldToScreen(rng.Pick(targets).AimTarget.Position).AsVector2();
        }
        return new Vector2(rng.Value(), rng.Value()) * Screen.Size;
    }

    private void DoubleTap()
    {
        // Chosen once, so that both taps land on the same spot even if things move in between.
        var point = SomePoint();
        Pointer.Tap(point);
        Fidget(mostFrames: 6);
        Pointer.Tap(point);
    }

    private void TwoFingers()
    {
        Pointer.Tap(SomePoint(), finger: 0);
        Pointer.Tap(SomePoint(), finger: 1);
    }

    private void Drag()
    {
        var (from, to, steps) = (SomePoint(), SomePoint(), rng.Int(1, 12));
        Pointer.Press(from);
        // Counts from 1 to steps, so the last move lands exactly on the end point before the
        // finger lifts.
        for (var step = 1; step <= steps; step++)
        {
            Fidget(mostFrames: 3);
            Pointer.Move(Vector2.Lerp(from, to, (float)step / steps));
        }
        if (rng.Chance(0.1f))
            Pointer.Cancel(to);
        else
            Pointer.Release(to);
    }
}
