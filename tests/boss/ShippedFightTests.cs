/*
 * Campaign boss levels are played in a full game to check fairness from both sides: a player of
 * human skill can win with awkward guns, and a hero who misses any single window is shot, but only
 * after that window ends. Enter gives each case a fresh game that has reached the lobby and holds
 * a gun.
 */
using Stillshot.Playtest;
using Stillshot.Playtest.Playing;

namespace Stillshot.Tests.Boss;

/// <summary>The campaign's own fights, whose fairness hangs on where everybody is at each moment.</summary>
public sealed class ShippedFightTests
{
    /// <summary>
    /// Cases take these in rotation by index modulo three, so the guns at 0 and 3 both play at 30
    /// and each rate serves two of the six guns.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60, 144];

    public static TheoryData<int> Levels => [8, 20, 32, 48];

    /// <summary>The guns whose shots are the slowest, the shortest or the widest, or take hold of what they hit.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void APersonWinsWithTheMostAwkwardGuns(int level)
    {
        foreach (var (i, gun) in ((string[])["mk32", "fryer", "laser", "shorty", "nail", "balloon"]).Index())
        {
            using var game = Enter(new() { Level = level, Gun = gun, Fps = FrameRates[i % FrameRates.Length] });
            var attempt = game.PlayLevel(Skill.Human, new(1));
            Assert.True(attempt is { Kind: LevelKind.Boss, Result: Outcome.Won }, $"{gun}: {string.Join(", ", attempt.Reasons)}");
            Assert.Equal(0, game.Errors.Count);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheBossShootsAHeroWhoMissesAnyOneWindow(int level)
    {
        // The count of 1 only lets the first pass begin; the real number is read from the loaded
        // level inside the loop.
        for (var (missed, windows) = (0, 1); missed < windows; missed++)
        {
            using var game = Enter(new() { Level = level, Fps = FrameRates[missed % FrameRates.Length] });
            var duel = Scene.Find<BossLevel>()!;
            var window = duel.BossTimeZones[missed];
            windows = duel.BossTimeZones.Length;

            var marksman = new Marksman(duel, Skill.Perfect, new(1));
            Pointer.Tap(Screen.Center);
            // The marksman wins the earlier windows and is no longer asked to act once the chosen
            // one opens, which is how it gets missed. The check for a failed level keeps an early
            // death from looping forever.
            while (duel.CurrentTimeZone != window && GameRun.State != GameState.LevelFailed)
            {
                marksman.Look();
                marksman.Think();
                game.Step();
            }
            game.Run(Fight.SettlesAfter);
            if (window.IsBoss)
                window.Enemies.Each(static henchman => henchman.Hit(Vector3.Up, henchman.Position, null, Hazard.Damage, 0, isBomb: true));
            while (duel.CurrentTimeZone == window)
                game.Step();
            Assert.False(BasePlayerCharacter.Current!.IsDead, $"Shot before the end of window {missed + 1}.");
            game.Run(1);
            Assert.True(BasePlayerCharacter.Current.IsDead, $"Not shot after window {missed + 1}.");
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameRun Enter(GameSetup setup)
    {
        var game = new GameRun(setup, new ErrorTally());
        Assert.True(ScreenWalker.ReachLobby(game));
        game.HandOutGun();
        return game;
    }
}
