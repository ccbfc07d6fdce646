/*
 * Scripts the duel with the Captain as two stages, run in the order BossLevels gives them. A Beat
 * moves both fighters without a shooting chance, and a Window is a chance to hit him; the first
 * move is the hero's and the second the Captain's. Positions are where a move ends, so each starts
 * where the one before left off, and changing one alters the next. Henchmen and props use a
 * window's own small frame instead.
 */
using static Stillshot.Content.Levels.Move;
using static Stillshot.Game.Levels.JumpType;
using Act = Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The Captain makes for his aircraft: down from the gate, across the apron, up the belt loader, over the wing and off the nose.
public sealed partial class Airport
{
    public override IEnumerable<Template> BossLevels =>
    [
        Duel.Design("Boss_Captain", this, new(BossLooks.Airport, GunVariantKey.DEAGLE, WaitsAt: (0, CaptainsStand.Ground, 11.8)),
            CaptainsStand.Build, AcrossTheApron, OverTheAircraft),
    ];

    private static void AcrossTheApron(Duel duel)
    {
        const double Ground = CaptainsStand.Ground;

        duel.Beat(Run((0, 0, 5.8)), Stand(StandType.Victory));
        // The hero lands at 11, close to where the Captain was waiting at 11.8, while he flips
        // back to 14.4. The distance between them has to survive both moves.
        duel.Window(Jump(FlipForward, (0, Ground, 11)), Jump(FlipBack, (.3, Ground, 14.4), 1.1), Hands.Right, allowance: 6);

        duel.Beat(Run((-1, Ground, 13.4)), Run((-2, Ground, 17.8)));
        duel.Beat(Run((-2, Ground, 16)), Jump(OverObstacle, (-2.9, Ground, 21), .8));
        duel.Beat(Run((-2.6, Ground, 17.6)), Run((-4, Ground, 23.2)));
        duel.Window(Jump(OverObstacle, (-3.2, Ground, 21), .9), Jump(FlipLeft, (-2.6, Ground, 24.8), .8), Hands.Either,
            allowance: 6, reload: true, henchmen: zone => zone.Enemy(Act.GoRight, (-1.5, 0, .2), cover: false));

        duel.Beat(Run((-1.2, Ground, 22.6)), Run((1.6, Ground, 25)));
        duel.Beat(Run((1, Ground, 23.6)), Jump(Roll, (4.4, Ground, 26.2), .15), seconds: .8);
        duel.Window(Jump(ForwardLeft, (4, Ground, 25.4), .5), Jump(Over, (6.8, Ground, 28.4), .7).FacingFoe, Hands.Both,
            allowance: 6, henchmen: zone =>
            {
                zone.Bomb((1.85, 0, .9));
                zone.Enemy(Act.Knee, (1.2, 0, 0));
                zone.Enemy(Act.RunningAimingForward, (-1.4, 0, .4));
            });
    }

    private static void OverTheAircraft(Duel duel)
    {
        const double Ground = CaptainsStand.Ground, Top = CaptainsStand.FuselageTop;

        // Picks up from the last window of AcrossTheApron, so the stages cannot be swapped. The
        // hero trails the Captain up the belt: he reaches 0 while the Captain goes to .7, then .4.
        duel.Beat(Run((5, Ground, 27.4)), Run(CaptainsStand.OnBelt(0)));
        duel.Beat(Run(CaptainsStand.OnBelt(0)), Run(CaptainsStand.OnBelt(.7)));
        duel.Beat(Run(CaptainsStand.OnBelt(.4)), Jump(Over, (3.6, 1.06, 37), .5));
        duel.Window(Jump((4.2, 1.13, 36.7), 1.1), Jump(JumpButterflyTwirl, (0, Top, 37.5), 1.1).FacingFoe, Hands.Left,
            allowance: 6, reload: true, henchmen: zone => zone.Flyer((4, 3.5, 2), (2.6, 2.6, .5), (1.5, 1.7, 0)));

        duel.Beat(Run((2.2, .92, 36.4)), Run((0, Top, 34.2)));
        duel.Beat(Jump(FlipRight, (0, Top, 35.2), .9), Run((0, Top, 30.6)));
        duel.Beat(Run((0, Top, 30.6)), Jump(FlipForward, (0, Ground, 24.8), 2));
        // The hero leaps down to the very spot, z = 24.8, where the Captain landed a beat earlier,
        // which works because the Captain flips 3 back in the same window.
        duel.LastWindow(Jump(JumpButterflyTwirl, (0, Ground, 24.8), 1.9), Jump(FlipBack, (.5, Ground, 21.8), 1.5), Hands.Both,
            behind: (-3.9, Ground, 27.6), stall: (-2.3, Ground, 21.6), allowance: 6, props: zone =>
            {
                for (var row = 0; row < 4; row++)
                {
                    // Stacks a pyramid of 4, 3, 2 and 1 crates, ten in all. Starting at row drops
                    // one crate per layer, and row / 2.0 centres it: row 0 spans -.81 to .81, row
                    // 1 -.54 to .54, row 3 sits at 0. An integer 2 would lose the half step.
                    for (var crate = row; crate < 4; crate++)
                        zone.Loose(LooseThing.Crate, ((crate - row / 2.0 - 1.5) * .54, row * .5, 2));
                }
                // Comes from .5 in front of the stack. The top crate, about 1.3 away, is the
                // farthest, so the radius of 2 reaches all ten.
                zone.Kick((0, .3, 1.5), seconds: 1.1, radius: 2, force: 25);
            });
    }
}
