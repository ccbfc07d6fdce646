/*
 * Scripts the final duel as three acts, which Duel.Design receives in playing order after the
 * arena builder. In a Beat or Window the first move is the hero's and the second the Baron's, each
 * naming where it ends in arena coordinates, so every act must pick up where the one before left
 * both men. The Baron keeps between 3.8 and 5.2 ahead in z throughout. Targets have to match the
 * decks and roofs that BaronsSpecial.Build lays.
 */
using static Stillshot.Content.Levels.Move;
using static Stillshot.Game.Levels.JumpType;
using static Stillshot.Game.Levels.RunType;
using Act = Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The finale. The Baron gives ground from the tail of his train to its engine, by way of the roofs and of the train alongside.
public sealed partial class Train
{
    /// <summary>
    /// Heights and offsets come from the kit, so the moves follow if the roofs or the second track
    /// are shifted; the z values are plain numbers and do not.
    /// </summary>
    private const double Up = TrainKit.RoofLevel, Across = TrainKit.SecondTrack;

    public override IEnumerable<Template> BossLevels =>
    [
        Duel.Design("Boss_Baron", this, new(BossLooks.Train, GunVariantKey.TOMMY, WaitsAt: (0, 0, 10.6)),
            BaronsSpecial.Build, UpToTheRoofs, OverToTheOtherTrain, OnToTheEngine),
    ];

    private static void UpToTheRoofs(Duel duel)
    {
        // The Baron holds his waiting place at 10.6 while the hero closes to 5.6.
        duel.Beat(Run((0, 0, 5.6)), Stand(StandType.Victory));
        duel.Window(Jump(JumpButterflyTwirl, (0, 0, 9), .6), Jump(FlipBack, (0, 0, 13), .8), Hands.Either,
            allowance: 4.5, henchmen: zone =>
            {
                // Enemy actions take the Act prefix because a bare Stand here is the duellists'
                // move.
                zone.Enemy(Act.RunningAimingForward, (-1.4, 0, .2));
                zone.Enemy(Act.Slide, (1.4, 0, .4));
            });

        duel.Beat(Run((0, 0, 12.6)), Run((0, 0, 17.2)));
        // The trunks at z 18.7 lie between the Baron's 17.2 and his landing at 20.4, hence the
        // vault. The hero clears them with the same jump in the next window.
        duel.Beat(Run((0, 0, 15.6)), Jump(OverObstacle, (0, 0, 20.4), .8));
        duel.Beat(Run((0, 0, 17)), Run((0, 0, 22.2)));
        duel.Window(Jump(OverObstacle, (0, 0, 20.4), .8), Jump(FlipLeft, (0, 1, 24.8), .8), Hands.Both,
            allowance: 4.5, reload: true, henchmen: zone =>
            {
                zone.Flyer((-6, 0, 4), (-3, 2, 2), (-1.45, 1.3, .2));
                zone.Flyer((6, -1, 4), (3, .6, 2), (1.45, .8, .2));
            });

        // The steps begin at 21 and climb from 22.5 to 27.5. Both men need a stop at the foot and
        // another at the top, or a straight run would cut through the steps.
        duel.Beat(Run((0, 0, 22.5)), Run((0, Up, 27.5)));
        duel.Beat(Run((0, Up, 27.5)), Run((0, Up, 32.4)));
        duel.Beat(Run((0, Up, 29.8)), Run((0, Up, 34.6)));
        duel.Window(Run(SlideForwardRight, (-.3, Up, 33.4)), Jump(FlipBack, (0, Up, 37.4), .8), Hands.Right,
            allowance: 4.5, henchmen: zone =>
            {
                // Henchmen are placed relative to the fight, not the arena: y 0 here is roof
                // height, although the duellists' own targets need Up.
                zone.Flyer((6, 0, 4), (3, 1.6, 2), (1.45, 1.3, .2));
                zone.Enemy(Act.RopeSlide, (-1.35, 0, -.6), moment: .6);
            });
    }

    private static void OverToTheOtherTrain(Duel duel)
    {
        // The Baron crosses first and lands on the goods train's coach, which spans 34 to 50. The
        // hero only edges left in these two beats and leaps in the window that follows.
        duel.Beat(Run((-.6, Up, 36.4)), Jump(ForwardLeft, (Across, Up, 40.6), 1.2));
        duel.Beat(Run((-1.4, Up, 37.8)), Run((Across, Up, 42.2)));
        duel.Window(Jump(FlipLeft, (Across, Up, 41), 1.1), Jump(FlipBack, (Across, Up, 44.8), .9), Hands.Left,
            allowance: 4.5, reload: true, henchmen: zone =>
            {
                zone.Enemy(Act.ShieldWalk, (1.35, 0, .4), EnemyKind.Shield);
                zone.Enemy(Act.Knee, (-1.35, 0, 0));
            });

        duel.Beat(Run((Across, Up, 45.6)), Run((Across, Up, 50.2)));
        duel.Beat(Run((Across, Up, 49)), Jump(Roll, (Across, Up, 53.8), .15));
        // Both landings, 52.4 and 56.4, are on the goods train's tanker, which spans 50 to 60.
        duel.Window(Jump(Over, (Across, Up, 52.4), .9), Jump(JumpButterflyTwirl, (Across, Up, 56.4), .8).FacingFoe, Hands.Both,
            allowance: 4.5, reload: true, henchmen: zone =>
            {
                zone.Enemy(Act.Stand, (1.35, 0, .4));
                zone.Enemy(Act.RopeSlide, (-1.35, 0, .4), moment: .6);
                zone.Bomb((1.5, 0, -1.3));
            });
    }

    private static void OnToTheEngine(Duel duel)
    {
        // Back over to the coach that spans 54 to 66, again with the Baron one beat ahead of the
        // hero.
        duel.Beat(Run((Across, Up, 55.6)), Jump(ForwardRight, (0, Up, 59.6), 1.3));
        duel.Beat(Jump(FlipRight, (0, Up, 59), 1.3), Run((0, Up, 63.6)), seconds: 1.1);
        duel.Beat(Run((0, Up, 62.2)), Jump(BaronsSpecial.CabRoof, .9));
        duel.Beat(Stand(), Stand(StandType.Lose), seconds: .4);
        // The hero lands at 65.2, just short of the engine at 66. The stall point has the same z
        // on the other train, where a coach from 60 to 72 gives it a roof.
        duel.LastWindow(Jump(FlipForward, (0, Up, 65.2), 1.1), Jump(FlipBack, BaronsSpecial.SteamDome), Hands.Both,
            behind: (0, Up, 61.2), stall: (Across, Up, 65.2), allowance: 4);
    }
}
