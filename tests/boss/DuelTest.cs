/*
 * A short boss level with four windows is built in code, and derived tests get helpers to play it.
 * The constructor registers the level in the options and the configuration, Begin loads it and
 * taps to start, and Reach plays forward by calling WinWindow for each window it passes. The
 * helpers read the live scene through static accessors, so Begin has to run before them.
 */
using static Stillshot.Content.Levels.Move;

namespace Stillshot.Tests.Boss;

/// <summary>
/// A small fight on a bare floor: the boss alone, then with a henchman and a bomb, then the henchman alone, then the last hit.
/// </summary>
public abstract class DuelTest : RangeTest
{
    /// <summary>
    /// Counts the three Window calls and the one LastWindow call in Sparring, so it has to change
    /// with that design.
    /// </summary>
    protected const int Windows = 4;

    private static readonly Template Sparring = Duel.Design("Boss_Sparring", LevelCatalogue.Settings[0],
        new(BossLooks.Airport, GunVariantKey.DEAGLE, WaitsAt: (0, 0, 9)), duel =>
        {
            duel.Slab(0xFFFFFF, (-12, -1, -4), (12, 0, 50));
            duel.Threshold.BossDoors(new(m => m.Block(0xFFFFFF, (.5, 0, 0), (1, 1.6, .1))), leafWidth: 1);
            duel.Beat(Move.Run((0, 0, 4)), Stand());
            duel.Window(Jump((0, 0, 7)), Jump(JumpType.FlipBack, (0, 0, 12)), Hands.Right);
            duel.Beat(Move.Run((0, 0, 12)), Move.Run((0, 0, 17)));
            duel.Window(Jump((0, 0, 15)), Jump(JumpType.FlipBack, (0, 0, 20)), Hands.Either, henchmen: zone =>
            {
                zone.Enemy(EnemyActionType.Stand, (1.7, 0, 0));
                zone.Bomb((-1.8, 0, 0), radius: .5);
            });
            duel.Beat(Move.Run((0, 0, 20)), Move.Run((0, 0, 25)));
            duel.Window(Move.Run(RunType.SlideLeft, (0, 0, 23)), Stand(), Hands.Left, isBoss: false,
                henchmen: zone => zone.Enemy(EnemyActionType.Stand, (-1.5, 0, 1.5)));
            duel.Beat(Move.Run((3, 0, 27)), Move.Run((3, 0, 32)));
            duel.LastWindow(Jump((3, 0, 30)), Jump(JumpType.FlipBack, (3, 0, 35)), Hands.Both, behind: (3, 0, 26.5), stall: (-1, 0, 30));
        });

    protected DuelTest()
    {
        Options = Options with { ExtraBossLevels = [Sparring] };
        var level = new { levelName = Sparring.Name, softCurrencyReward = 100, softCurrencyRewardMul = 3 };
        Config["levelsData"] = new { data = new[] { level } };
    }

    protected static BossLevel Arena => Find<BossLevel>();
    protected static BossCharacter Foe => BossCharacter.Instance!;
    protected static PlayerBossFightCharacter Duellist => PlayerBossFightCharacter.Instance!;

    protected void Begin()
    {
        Start(level: 2);
        Run(1);
        TapToStart();
    }

    /// <summary>Wins the windows before that one, counted from 1, and stops when its slow motion is complete.</summary>
    protected void Reach(int number)
    {
        // The walk starts at the first window, so call this once, before that window opens.
        // Reach(3) waits for window 1, wins it, does the same with window 2, then waits for window
        // 3 and leaves it open.
        foreach (var window in Arena.BossTimeZones[..number])
        {
            if (Arena.CurrentTimeZone is not null)
                WinWindow();
            RunUntil(() => Arena.CurrentTimeZone == window);
            Run(1.05f);
        }
    }

    protected void WinWindow()
    {
        foreach (var henchman in Arena.CurrentTimeZone!.Enemies)
            TapAt(henchman.AimTarget.Position);
        TapAt(Foe.AimTarget.Position);
        // The boss's death also ends the wait, as a won last window may not clear the current zone
        // in time.
        RunUntil(() => Arena.CurrentTimeZone is null || Foe.IsDead, withinSeconds: 1.5f);
    }
}
