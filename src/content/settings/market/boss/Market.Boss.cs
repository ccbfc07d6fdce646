/*
 * Scripts the duel with the Butcher as two lists of moves, given to Duel.Design along with the
 * hall that MeatHall builds. In each Beat or Window the first move is the player's and the second
 * the Butcher's, who keeps ahead, so the player often arrives about where the Butcher was one step
 * before. The calls must stay in order, as each starts from where the last one left both men.
 * Positions are in the arena's frame, but henchmen are placed in that of their window.
 */
using static Stillshot.Content.Levels.Move;
using static Stillshot.Game.Levels.JumpType;
using static Stillshot.Game.Levels.RunType;
using Act = Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// One lap of the meat hall after the Butcher: up one aisle, past the counter where he calls out his staff, down the other and to
// the mincer.
public sealed partial class Market
{
    /// <summary>
    /// The two halves are passed in the order they are played: the first leaves the Butcher on his
    /// counter, and the second starts with him jumping down from it.
    /// </summary>
    public override IEnumerable<Template> BossLevels =>
    [
        Duel.Design("Boss_Butcher", this, new(BossLooks.Market, GunVariantKey.SHORTY, WaitsAt: (0, 0, 10.6)),
            MeatHall.Build, UpToTheCounter, BackToTheMincer),
    ];

    private static void UpToTheCounter(Duel duel)
    {
        duel.Beat(Run((0, 0, 5.2)), Stand(StandType.Victory));
        // The Butcher starts from WaitsAt, z 10.6, and flips back to 12, while the player slides
        // up to 8.6.
        duel.Window(Run(SlideForwardLeft, (-.6, 0, 8.6)), Jump(FlipBack, (1.2, 0, 12), .8), Hands.Left,
            henchmen: zone =>
            {
                zone.Enemy(Act.DiveRoll, (-1.45, 0, .2), moment: .9);
                zone.Enemy(Act.Knee, (1.45, 0, .2));
            });

        duel.Beat(Run((1.4, 0, 11.6)), Run((3.6, 0, 15.4)));
        duel.Beat(Run((4, 0, 15.2)), Run((3.7, 0, 20)));
        duel.Window(Run(WallRight, (4, 1, 19.4)), Jump(FlipRight, (3.6, 0, 23.4), .9), Hands.Left,
            reload: true, henchmen: zone =>
            {
                zone.Camera = zone.Camera with { Side = -.6, Roll = 5 };
                zone.Enemy(Act.ShieldWalk, (-1.35, 0, -.2), EnemyKind.Shield);
                zone.Enemy(Act.Stand, (1.35, .6, 1.2));
            });

        duel.Beat(Jump(FlipLeft, (3.2, 0, 22.4), .6), Run((2.6, 0, 26.8)));
        // Puts the Butcher on CounterTop, and the next window counts on him being up there.
        duel.Beat(Run((2.2, 0, 24)), Jump(OverObstacle, MeatHall.CounterTop, .8), seconds: .8);
        // The staff are the targets here, not the Butcher, who only stands and gloats; hence
        // isBoss: false.
        duel.Window(Run(SlideLeft, (-1, 0, 24.6)), Stand(StandType.Victory), Hands.Either,
            allowance: 5.5, isBoss: false, henchmen: zone =>
            {
                // The frame of this window is up at the counter's top, .6 above the floor, so a y
                // of -.6 puts the staff and the bomb on the ground. The man on the rope stays at
                // 0.
                zone.Enemy(Act.RunningAimingForward, (-1.15, -.6, -1.2));
                zone.Enemy(Act.ShieldWalk, (1.25, -.6, -1), EnemyKind.Shield);
                zone.Enemy(Act.RopeSlide, (1.5, 0, 1.2), moment: .45);
                zone.Bomb((-1.75, -.6, -.5));
            });
    }

    /// <summary>
    /// Brings the chase back down the other aisle, at x of about -4, and across to the right, where
    /// the mincer is.
    /// </summary>
    private static void BackToTheMincer(Duel duel)
    {
        duel.Beat(Stand(), Jump(FlipForward, (-4, 0, 26.6), 1.4));
        duel.Beat(Jump(Roll, (-2.6, 0, 25.2), .1), Run((-4.4, 0, 22.2)));
        duel.Beat(Run((-4.2, 0, 22.4)), Jump(Over, (-4.4, 0, 17.8), .9));
        duel.Window(Jump(OverObstacle, (-4.3, 0, 18.8), .9), Jump(ForwardRight, (-4.2, 0, 14.8), .8).FacingFoe, Hands.Both,
            allowance: 4.5, reload: true, henchmen: zone =>
            {
                zone.Enemy(Act.Slide, (1.45, 0, .3));
                zone.Enemy(Act.EnemyJumpShoot, (-1.45, 0, .5));
            });

        duel.Beat(Run((-4.1, 0, 15)), Run((-3.6, 0, 10.6)));
        duel.Beat(Run((-3.6, 0, 11.4)), Run(SlideForwardRight, (.4, 0, 8.4)));
        duel.Beat(Run((-1.2, 0, 8.8)), Stand(StandType.Lose), seconds: .9);
        duel.Beat(Stand(), Run((3, 0, 7.8)), seconds: .55);
        // The Butcher's last jump ends at x 7, between the shredder at 6.4 and the splash back at
        // 7.6 in MeatHall. Move the mincer and this point has to move too.
        duel.LastWindow(Jump(FlipBack, (2.2, 0, 8.2), 1.1), Jump(FlipBack, (7, .45, 7.4), 1.3), Hands.Both,
            behind: (-.9, 0, 6.6), stall: (4, 0, 4.8), allowance: 4.5);
    }
}
