/*
 * Plays short levels and sends the game's own messages to check the display over the fight:
 * tutorial hint, clip, stage text, progress bar, kill texts, boss ribbon and currency counters.
 * Most tests enter the lobby, start the level and let time run until an animation has ended, then
 * read texts, rectangles or alphas. Where a real fight would be slow or hard to steer, a message
 * such as StageProgressMessage is sent in its place. The constructor sets up the levels, so this
 * happens before any test enters the lobby.
 */
namespace Stillshot.Tests.Screens;

public sealed class HudTests : ScreenTest
{
    /// <summary>
    /// Two fights of one enemy each; the "0/2" and the pairs of chunk lights expected below come
    /// from them. A test that needs another course calls UseLevels again before it enters the
    /// lobby.
    /// </summary>
    public HudTests() => UseLevels(course =>
    {
        course.Path((0, 0, 30));
        course.Zone(TimeZoneType.Slide, from: 6, to: 10, zone => zone.Enemy(EnemyActionType.Stand, at: (0.8, 0, 7.5)));
        course.Zone(TimeZoneType.Slide, from: 20, to: 24, zone => zone.Enemy(EnemyActionType.Stand, at: (-0.8, 0, 7.5)));
    });

    private static TutorialLayout Tutorial => TutorialLayout.Instance!;
    private static int RoundsShown => Scene.FindAll<UIBullet>().Count(bullet => bullet.bulletFilled);

    [Fact]
    public void TheFirstLevelFreezesOnItsHintUntilTheEnemyIsTapped()
    {
        RunIntoHint();
        var enemy = Tutorial.TutorEnemy!.Require<EnemyCharacter>();
        Assert.Equal(["Tap to shoot"], Reading<TutorialLayout>());
        Assert.False(ControlOf<MainMenuLayout>("Settings").Owner.IsActive);
        Assert.Empty(Reading<CurrencyLayout>());

        // A tap away from the enemy must neither end the hint nor let time run on.
        Tap(new Vector2(200, 2000));
        Run(1);
        Assert.True(Tutorial.IsTutorialLayoutVisible && Clock.TimeScale < 0.001f);

        // The hand points at the enemy, so its place on the screen is where a shot hits him.
        Tap(Find<TutorialLayout>().Owner.Find("Hand")!.Position.AsVector2());
        RunUntil(() => enemy.IsDead, withinSeconds: 3);
        Assert.False(Tutorial.IsTutorialActive || Tutorial.IsTutorialLayoutVisible);
    }

    /// <summary>
    /// Three ways for the hint to end without a shot: a message, a reset of the time scale, and the
    /// loss of the enemy it points at. Each must clear both flags.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("time reset")]
    [InlineData("enemy gone")]
    public void HoweverTheHintEndsTheGameRunsOnAndTakesTaps(string how)
    {
        RunIntoHint();
        if (how == "hidden")
            Messenger.Send<HideTutorialMessage>();
        else if (how == "time reset")
            Modules.Time!.ResetTimeScale();
        else
            Tutorial.TutorEnemy!.Destroy();
        Run(0.3f);

        Assert.False(Tutorial.IsTutorialActive || Tutorial.IsTutorialLayoutVisible);
        // The bound lies below the slow motion of a fight, which is under 0.07, so the game may be
        // slowed but not frozen.
        Assert.True(Clock.TimeScale > 0.05f);
    }

    /// <summary>On the first level every enemy carries the hint, and later the first tough one, who is bigger.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 1)]
    public void ATutorsWarningSignStandsClearOfTheHintsText(int level, int hints)
    {
        EnterLobby(level);
        TapToStart();
        for (var hint = 0; hint < hints; hint++)
        {
            RunUntil(() => Tutorial.IsTutorialLayoutVisible);
            Run(0.6f);
            var text = Find<TutorialLayout>().Owner.GetAllInChildren<Label>().Single(label => label.Text == "Tap to shoot").ScreenRect;
            var sign = Tutorial.TutorEnemy!.Find("Warning sign")!;
            sign.LocalScale = new(0.42f); // risen, as it may be by the time the hint shows
            // Half the sprite's width, laid off along the camera's right and up, gives two
            // opposite corners of the sign as it is seen on the screen.
            var (centre, reach) = (sign.Position, sign.Require<SpriteRenderer>().Bounds.Size.X / 2);
            var camera = Camera.Main;
            var box = Rect.FromCorners(camera.WorldToScreen(centre - (camera.Owner.Right + camera.Owner.Up) * reach).AsVector2(),
                camera.WorldToScreen(centre + (camera.Owner.Right + camera.Owner.Up) * reach).AsVector2());
            // The sign may lie below the text or to either side of it. One wholly above it would
            // fail too.
            Assert.True(box.Max.Y < text.Min.Y || box.Min.X > text.Max.X || box.Max.X < text.Min.X, $"{box} meets {text}");

            // Shooting this enemy ends the hint, without which the loop would not come to the next
            // one.
            Tap(Find<TutorialLayout>().Owner.Find("Hand")!.Position.AsVector2());
            RunUntil(() => !Tutorial.IsTutorialLayoutVisible);
        }
    }

    [Fact]
    public void AWonFightSpendsARoundAndLightsAChunkAndNothingBelowTheCornersEatsAShot()
    {
        EnterLobby(level: 6);
        TapToStart();
        // Slow motion shows that the fight has begun and that the hero can shoot.
        RunUntil(() => Clock.TimeScale < 0.07f);
        var capacity = GameData.PlayerGuns.ActivePlayerGun.GunVariantData.ShotCapacity;
        Assert.Equal(capacity, RoundsShown);
        Assert.True(ControlOf<ClipCapacityLayout>("Bullets").ScreenRect.X > 0);
        // Tries a grid of 14 by 22 points, 100 apart, from (40, 40) to (1340, 2140); i = 15 gives
        // column 1, row 1, and so (140, 140). A control over any of them would take a tap meant as
        // a shot.
        Assert.DoesNotContain(Enumerable.Range(0, 14 * 22), i => Controls.IsOver(new Vector2(i % 14, i / 14) * 100 + new Vector2(40)));
        Assert.Equal([0, 0], ChunkLights());

        // The enemy with the smallest z belongs to the first fight along the path.
        var enemy = Scene.FindAll<EnemyCharacter>().MinBy(enemy => enemy.Position.Z)!;
        Tap(Camera.Main.WorldToScreen(enemy.BodyCentre).AsVector2());
        Run(0.35f);
        Assert.Equal(capacity - 1, RoundsShown);
        Assert.Equal([$"{capacity - 1}"], Reading<ClipCapacityLayout>());

        // The first light must come on fully while the second stays dark.
        RunUntil(() => ChunkLights() is [1, 0]);

        static float[] ChunkLights() =>
            [.. Scene.FindAll<ProgressBarChunk>().Select(chunk => chunk.Owner.Find("Light")!.Require<Image>().Alpha)];
    }

    [Fact]
    public void TheStageTextCountsTheFightsInPlayAndCoversNoPartOfTheHud()
    {
        // One fight more than the longest level has, for the widest bar.
        UseLevels(course =>
        {
            course.Path((0, 0, 100));
            // Starts at 6, 18, 30, 42, 54, 66 and 78, which makes the seven fights of "0/7".
            for (var from = 6; from < 90; from += 12)
                course.Zone(TimeZoneType.Slide, from, to: from + 4, zone => zone.Enemy(EnemyActionType.Stand, at: (0.8, 0, 7.5)));
        });
        EnterLobby(level: 2);
        Assert.Equal(["LEVEL 2", "0/7"], Reading<MainMenuLayout>());

        TapToStart();
        Run(0.6f);
        Assert.Contains("0/1", Reading<MainMenuLayout>());
        // These messages bring out the longer stage text and a clip of 30 rounds, so that the
        // overlap is measured with the display at its fullest.
        Messenger.Send(new StageProgressMessage(3, 7, ""));
        Messenger.Send(new ClipCapacityMessage(30, 30));
        Messenger.Send<StartTimeZoneMessage>();
        Run(0.6f);

        Assert.Equal(["LEVEL 2", "3/7"], Reading<MainMenuLayout>());
        var stage = ControlOf<MainMenuLayout>("Stage").ScreenRect;
        Control[] others =
        [
            .. ((string[])["Title", "Chunks", "Settings", "Replay"]).Select(ControlOf<MainMenuLayout>),
            ControlOf<ClipCapacityLayout>("Bullets"),
        ];
        Assert.All(others, other => Assert.False(Overlap(stage, other.ScreenRect), other.Owner.Name));

        // Rectangles that merely touch at an edge don't overlap.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
    }

    [Fact]
    public void TheClipFollowsANewCapacityAndStaysAwayWithInfiniteAmmo()
    {
        Config["isInfiniteAmmo"] = 1;
        EnterLobby(level: 2);
        TapToStart();
        Messenger.Send<StartTimeZoneMessage>();
        // The column must grow to the capacity named in the messages and empty one round for each
        // shot: 30 less 2 leaves 28.
        foreach (var left in (int[])[30, 29, 28])
            Messenger.Send(new ClipCapacityMessage(30, left));
        Run(0.6f);

        var column = ControlOf<ClipCapacityLayout>("Bullets");
        // The height is 75.25 for each round and 150 on top, 2407.5 for 30 rounds.
        Assert.Equal((28, 30 * 75.25f + 150), (RoundsShown, column.Size.Y));
        Assert.False(column.Owner.Children[0].Require<UIBullet>().bulletFilled);
        Assert.Equal(["28"], Reading<ClipCapacityLayout>());
        // A right edge below 0 means that the column stays off the left of the screen, though its
        // rounds are still counted.
        Assert.True(column.ScreenRect.Max is { X: < 0, Y: < Screen.Height });
    }

    [Fact]
    public void AKillTextCutsTheOneBeforeAndAKillWithoutWordsChangesNothing()
    {
        EnterLobby(level: 2);
        // At 0.2 seconds apart the first text is still up when the second arrives and must give
        // way to it. The last kill has no words and must leave "Double kill!" standing.
        foreach (var kill in (KillType[])[KillType.HeadShot, KillType.DoubleKill, KillType.Norm])
        {
            Messenger.Send(new KillVoiceMessage(kill));
            Run(0.2f);
        }
        Assert.Equal(["LEVEL 2", "Double kill!", "0/2"], Reading<MainMenuLayout>());
        Run(2);
        Assert.Equal(["LEVEL 2", "0/2"], Reading<MainMenuLayout>());
    }

    [Theory]
    [InlineData("Boss_Any", true)]
    [InlineData("Chunked", false)]
    public void OnlyABossLevelOpensWithTheRibbonAndTheHudStepsAsideForIt(string levelName, bool isBoss)
    {
        EnterLobby(level: 2);
        // A boss level in name only, so the camera, which would look for its track, is kept out of it.
        GameData.Levels.GetSessionLevel().levelName = levelName;
        Messenger.UnsubscribeAll(Modules.Camera!);
        var (settings, chunks) = (ControlOf<MainMenuLayout>("Settings"), ControlOf<MainMenuLayout>("Chunks"));
        // Kept from before the start, to check that the button comes back to exactly this place.
        var rest = settings.Position;
        TapToStart();
        Run(0.8f);
        Assert.Equal(isBoss ? ["LEVEL 2", "Boss fight"] : [], Reading<BossIntroPanel>());
        // For a boss, the settings button has left over the top edge and the chunks have faded
        // out; on the other level neither has moved aside.
        Assert.Equal((isBoss, isBoss), (settings.ScreenRect.Y > Screen.Height, chunks.Group().Alpha == 0));

        Run(0.8f);
        Assert.Empty(Reading<BossIntroPanel>());
        Assert.Equal((rest, 1f), (settings.Position, chunks.Group().Alpha));
    }

    [Fact]
    public void TheTopOfTheHudRisesFadesAndFillsOnRealTimeEvenWithTheGamePaused()
    {
        EnterLobby(level: 2);
        var (title, chunks) = (ControlOf<MainMenuLayout>("Title"), ControlOf<MainMenuLayout>("Chunks"));
        var settings = ControlOf<MainMenuLayout>("Settings");
        var fill = ControlOf<MainMenuLayout>("Progress").Part<Image>("Picture");
        var (gear, pause) = (IconOf(Icons.Gear), IconOf(Icons.Pause));
        float[] rests = [title.AnchoredY, chunks.AnchoredY];
        // The pause is held to the end of the test, so an animation that ran on game time would
        // not reach the values expected below.
        Modules.Time!.HoldGamePause("Test");

        // Progress just above zero leaves the bar as good as empty, yet moves the title and chunks
        // up by 134 and changes the gear for the pause icon.
        Messenger.Send(new StageProgressMessage(0.0001f, 1, ""));
        Run(0.6f);
        Assert.Equal([.. rests.Select(y => y + 134)], [title.AnchoredY, chunks.AnchoredY]);
        Assert.Equal((0f, 1f), (gear.Alpha, pause.Alpha));

        // A full bar turns green and brings back the gear. The cleared level after it fades out
        // the button and both icons.
        Messenger.Send(new StageProgressMessage(2, 2, ""));
        Run(0.6f);
        Assert.Equal((1f, 1f, new Color(0, 0.8f, 0)), (fill.AnchorMax.X, gear.Alpha, fill.Color));

        Messenger.Send<LevelClearedMessage>();
        Run(0.6f);
        Assert.Equal([0f, 0f, 0f], [settings.Owner.Require<Button>().Image!.Alpha, gear.Alpha, pause.Alpha]);

        Image IconOf(Sprite sprite) => settings.Owner.GetAllInChildren<Image>().Single(image => image.Sprite == sprite);
    }

    [Fact]
    public void ReplayIsThereFromTheSecondLevelOnAndCountsAFailure()
    {
        EnterLobby(level: 1);
        Assert.False(ControlOf<MainMenuLayout>("Replay").Owner.IsActive);

        EnterLobby(level: 2);
        var session = Session;
        Press<MainMenuLayout>("Replay");
        AwaitReload(session);
        // The reload counts as one failure, as leaving a level through the dialog does.
        Assert.Equal((1, GameState.PreGame), (GameData.GameSession.LevelFailedCounter, State));
    }

    [Fact]
    public void AStageTotalOfZeroLeavesTheBarEmpty()
    {
        EnterLobby(level: 2);
        Messenger.Send(new StageProgressMessage(0, 0, "Tap To Play"));
        Run(0.5f);
        // Dividing zero by zero would give NaN, which is not equal to 0 and would fail here.
        Assert.Equal(0, ControlOf<MainMenuLayout>("Progress").Part<Image>("Picture").Rect.Width);
    }

    /// <summary>
    /// The cards in flight match the amount up to 15, so 4 sends 4 and 40 sends 15. Coins send 15
    /// in each row, even for an amount of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(40, 15)]
    public void OverlappingFlightsAndCountsEachArriveWhole(int amount, int flyingCards)
    {
        EnterLobby(level: 2);
        var (coins, cards, from) = (Find<SoftCurrencyUI>(), Find<OutfitsCardsUI>(), ControlOf<MainMenuLayout>("Title").Owner);
        var (coinsBefore, cardsBefore) = (coins.Amount, cards.Amount);
        Messenger.Send(new ShowSoftCurrencyFlightMessage(from, amount));
        Messenger.Send(new ShowOutfitsCardsFlightMessage(from, amount));
        Run(0.8f);
        Assert.Equal((15, flyingCards), (Flying(coins), Flying(cards)));

        // Sent while the coins are still flying, so both changes must count: with 40 the total
        // ends at 40 - 107, or 67 below where it began.
        Messenger.Send(new ShowSoftCurrencyAddMessage(-107, 1));
        Run(1.2f);
        Assert.Equal((coinsBefore + amount - 107, cardsBefore + amount, 0), (coins.Amount, cards.Amount, Flying(coins)));

        static int Flying(Component counter) => counter.Owner.GetAllInChildren<Image>().Count(image => image.Owner.Name == "Flying");
    }

    /// <summary>
    /// Enters the first level and stops with the hint up; the last 0.6 seconds let it finish
    /// appearing.
    /// </summary>
    private void RunIntoHint()
    {
        EnterLobby(level: 1);
        TapToStart();
        RunUntil(() => Tutorial.IsTutorialLayoutVisible);
        Run(0.6f);
    }
}
