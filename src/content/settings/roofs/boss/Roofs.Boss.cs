/*
 * Scripts the chase through the arena that GargoylesRoost builds. Duel.Design takes the builder
 * and two methods: OverTheStreets leads to the roof on the right, and IntoTheSunset goes on from
 * there over the footbridge. In a Beat or a Window the first move is the hero's and the second the
 * gargoyle's, and the hero tends to end near the spot that the gargoyle has just left. Moves use
 * arena coordinates, but the henchmen callbacks use small offsets from an origin that the window
 * supplies.
 */
using static Stillshot.Content.Levels.Move;
using static Stillshot.Game.Levels.JumpType;
using static Stillshot.Game.Levels.RunType;
using Act = Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The Gargoyle leads a chase over five roofs, a billboard and a footbridge, and leaps for an airship that he never reaches.
public sealed partial class Roofs
{
    public override IEnumerable<Template> BossLevels =>
    [
        Duel.Design("Boss_Gargoyle", this, new(BossLooks.Roofs, GunVariantKey.UZI, WaitsAt: (0, GargoylesRoost.Low, 11.6)),
            GargoylesRoost.Build, OverTheStreets, IntoTheSunset),
    ];

    private static void OverTheStreets(Duel duel)
    {
        const double Low = GargoylesRoost.Low;

        // The hero stops .3 before the roof's edge at 6.5, from where the next move leaps the gap.
        duel.Beat(Run((0, 0, 6.2)), Stand(StandType.Victory));
        duel.Window(Jump(Over, (0, Low, 10.4), 1.1), Jump(FlipBack, (-.6, Low, 14)), Hands.Either,
            henchmen: zone => zone.Enemy(Act.GoLeftNew, (1.4, 0, .4)));

        duel.Beat(Run((-1, Low, 14.3)), Run((-1.05, Low, 18.8)));
        duel.Beat(Run((-1.2, Low, 18.8)), Run(WallLeft, (-1.05, 0, 24.7)));
        // The hero is still on the billboard, .3 up and short of the roof at 24.5, while the
        // gargoyle has already landed there.
        duel.Window(Run(WallLeft, (-1.2, .3, 23.4)), Jump(FlipLeft, (-.9, 0, 27.2), .8), Hands.Right,
            reload: true, henchmen: zone =>
            {
                // Only these three values change; the rest of the window's camera is kept by the
                // with expression.
                zone.Camera = zone.Camera with { Side = .7, Height = 1.6, Roll = -5 };
                zone.Enemy(Act.RopeSlide, (1.6, 0, 0), moment: .6);
                zone.Flyer((6, 0, 3), (3.4, 1.8, 2), (1.5, 2, 1));
            });

        duel.Beat(Jump(FlipRight, (-.4, 0, 26.4), .7), Run((.4, 0, 30.8)));
        duel.Beat(Run((-.2, 0, 28.4)), Run((2.6, 0, 31.4)));
        // The gargoyle crosses first and lands at x 7.8; the hero follows to x 7, which is 1
        // inside the edge of that roof.
        duel.Beat(Run((2.5, 0, 30.8)), Jump(ForwardLeft, (7.8, 0, 31.1), 1.3));
        duel.Window(Jump(ForwardRight, (7, 0, 31), 1.1), Jump(FlipBack, (10.8, 0, 31.2), .9), Hands.Both,
            henchmen: zone =>
            {
                zone.Enemy(Act.ShieldWalk, (1.45, 0, .3), EnemyKind.Shield);
                zone.Enemy(Act.Knee, (-1.45, 0, .6));
            });
    }

    /// <summary>
    /// It takes over where OverTheStreets ends, with the hero at x 7 and the gargoyle at x 10.8, so
    /// the two methods can't swap places.
    /// </summary>
    private static void IntoTheSunset(Duel duel)
    {
        const double X = GargoylesRoost.BridgeX;

        duel.Beat(Run((9.4, 0, 31.6)), Run((X, 0, 34.8)));
        duel.Beat(Run((X, 0, 34.4)), Run((X, 0, 38.8)));
        duel.Window(Run(SlideRight, (X, 0, 38.2)), Jump(JumpButterflyTwirl, (X, 0, 42.2)).FacingFoe, Hands.Either,
            reload: true, henchmen: zone =>
            {
                // Both the flyer and the platform start 5 below the bridge and rise beside it,
                // where there is no roof to stand on.
                zone.Flyer((-3, -5, 2), (-2.3, -1.5, 1), (-1.45, .8, .2));
                zone.Platform(at: (1.6, .3, .6), from: (1.9, -5, 1), riders: 1);
            });

        duel.Beat(Run((X, 0, 42)), Run((X, 0, 46.6)));
        duel.Beat(Run((X, 0, 46)), Jump(Roll, (X + .4, 0, 50.8), .15));
        duel.Beat(Run((X, 0, 49.4)), Run((X - .6, 0, 53.5)));
        // The leap's target is the deck's own position. The places for behind and stall are arena
        // coordinates again, and both lie on the pad.
        duel.LastWindow(Jump(FlipForward, (X - .6, 0, 53), 1.3), Jump(FlipBack, GargoylesRoost.Sling, 1.7), Hands.Both,
            behind: (X + 2.6, 0, 50.6), stall: (X - 2.8, 0, 50.1));
    }
}
