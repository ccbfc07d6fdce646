/*
 * Covers what the lobby shows at a given level: the road of level markers, the buttons, the tap
 * text and the locks. Most tests enter the lobby at a chosen level and read the widgets, while the
 * road's range is also checked as plain arithmetic.
 */
namespace Stillshot.Tests.Screens;

public sealed class LobbyTests : ScreenTest
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    public void TheRoadAndTheButtonsComeInWithTheLevels(int level, bool hasRoad, bool hasButtons)
    {
        EnterLobby(level);
        Assert.Equal((hasRoad, hasButtons), (Find<LevelsProgressWidget>().Owner.IsActive, Find<LobbyButtons>().Owner.IsActive));
        Assert.Contains("Tap To Play", Reading<LobbyBottomLayout>());

        TapToStart();
        Run(1.7f);
        Assert.Empty(Reading<LobbyBottomLayout>());
    }

    /// <summary>
    /// The end is exclusive. The road begins six levels before the current one, kept within the
    /// range: level 20 gives 14 to 29, level 6 would give 0 and is raised to 1, and level 28 would
    /// give 22 but is held at 31 - 15 = 16.
    /// </summary>
    [Theory]
    [InlineData(1, 13, 7, 1, 13)]
    [InlineData(1, 31, 6, 1, 16)]
    [InlineData(1, 31, 7, 1, 16)]
    [InlineData(1, 31, 20, 14, 29)]
    [InlineData(1, 31, 28, 16, 31)]
    public void TheRoadShowsAtMostFifteenLevels(int start, int next, int level, int first, int end) =>
        Assert.Equal((first, end), LevelsProgressWidget.Window(start, next, level));

    [Fact]
    public void ALongRoadFitsTheViewAndOnlyLaterShopsHaveBubbles()
    {
        Config["levelsSettingsData"] =
            new { data = new[] { new { levelNum = 1, levelSettingsType = 1 }, new { levelNum = 31, levelSettingsType = 2 } } };
        (Config["gunShopShowFromLevel"], Config["gunShopShowIntervalLevels"], Config["giftShopShowFromLevel"]) = (1, 2, 99);
        EnterLobby(level: 20);
        Run(1);

        // The road starts at level 14 here, so marker 6 is level 20 and carries the pin. Bubbles
        // at 9, 11 and 13 are levels 23, 25 and 27.
        var markers = Scene.FindAll<LevelWidget>();
        Assert.Equal([9, 11, 13], Enumerable.Range(0, 15).Where(i => Reading(markers[i]) is ["New"]));
        Assert.Equal([6], Enumerable.Range(0, 15)
            .Where(i => markers[i].Owner.GetAllInChildren<Image>().Any(image => image.Sprite == Icons.Pin)));
        Assert.All(Scene.FindAll<LevelWidgetSettings>().Select(art => art.Owner.Require<Control>().ScreenRect),
            badge => Assert.True(badge.X > 0 && badge.Max.X < Screen.Width));
    }

    [Fact]
    public void OnABossLevelTheTapTextIsCrossedOutBeforeTheCallToKickRises()
    {
        EnterLobby(level: 2);
        // Renamed after the lobby has loaded, so the name has to be read when the text is shown.
        GameData.Levels.GetSessionLevel().levelName = "Boss_Any";
        var texts = Find<TutorTextAnimator>();
        var kick = texts.Owner.GetAllInChildren<Label>().Single(label => label.Text == "Kick the door!");
        var rest = kick.AnchoredY;
        texts.ShowTutorText();

        Run(0.95f);
        Assert.All(texts.Owner.GetAllInChildren<LineGraph>(), line => Assert.Equal(17, line.Thickness));
        Assert.Equal((rest, -1f), (kick.AnchoredY, kick.Dilation));

        // The call moves first and changes its dilation only later, hence the two separate checks.
        Run(0.4f);
        Assert.True(kick.AnchoredY > rest);
        Assert.Equal(-1, kick.Dilation);

        Run(1);
        Assert.Equal(0.05f, kick.Dilation, 0.001f);
    }

    [Fact]
    public void LockedButtonsOpenNothingAndDoNotStartTheLevel()
    {
        EnterLobby(level: 6);
        var opensAt = 6 + GameData.CharacterOutfits.GetNextToUnlockOutfit().GetTotalLevelsToUnlock();
        foreach (var name in (string[])["Shop", "Outfits"])
        {
            // Keeps the button's own x but taps at a fixed height. The state check at the end
            // proves that such a tap does not fall through and start the level.
            Tap(ControlOf<LobbyButtons>(name).ScreenRect.Center with { Y = 100 });
            Run(0.5f);
        }

        Assert.Contains($"Unlock at\nLevel {opensAt}", Reading<LobbyButtons>());
        Assert.Equal((false, GameState.PreGame), (IsShown<OutfitInventoryLayout>(), State));
    }
}
