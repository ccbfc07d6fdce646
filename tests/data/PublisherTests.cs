namespace Stillshot.Tests.Data;

public sealed class PublisherTests : GameTest
{
    [Fact]
    public void ARewardedAdvertBlocksTheGameAndCompletesOnlyWhenItRunsOut()
    {
        Start();
        var results = new List<bool>();
        Vorna.Sdk.ShowRewarded(VornaApp.RewardedTryGun, results.Add);
        Run(2.5f);
        Tap(Screen.Center);
        Assert.Equal(GameState.PreGame, GameData.GameSession.GetState());
        CloseAdvert();
        Run(1);
        Assert.Equal([false], results);

        Vorna.Sdk.ShowRewarded(VornaApp.RewardedTryGun, results.Add);
        Assert.Equal(3, RunUntil(() => results.Count > 1), tolerance: 0.05f);
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void InterstitialsWaitThreeMinutesAndCloseOnATap()
    {
        Start();
        Assert.Equal([false, true, false, true], new[] { 179, 2, 178, 3 }.Select(ShowsAfter));

        bool ShowsAfter(int seconds)
        {
            Step(seconds * 10, delta: 0.1f);
            Vorna.Sdk.ShowInterstitial(VornaApp.InterstitialLevelStarted);
            if (LocalSdk.Card is null)
                return false;
            Tap(new Vector2(40, 40));
            Assert.Equal((null, GameState.PreGame), (LocalSdk.Card, GameData.GameSession.GetState()));
            return true;
        }
    }

    [Fact]
    public void EachEventIsALineAndChunksAreTrackedOneAtATime()
    {
        Start(level: 2);
        AnalyticsModule.TrackLevelStarted(GameData);
        AnalyticsModule.TrackChunkStarted(1, "Hall");
        Assert.Equal("Currently tracking another chunk.",
            Assert.Throws<InvalidOperationException>(() => AnalyticsModule.TrackChunkStarted(2, "Gate")).Message);
        Assert.Throws<InvalidOperationException>(() => AnalyticsModule.TrackChunkFailed(2));
        AnalyticsModule.TrackChunkCompleted(1);
        AnalyticsModule.TrackLevelCompleted(GameData);
        GameData.GameSession.IsBonusLevel = true;
        AnalyticsModule.TrackLevelFailed(GameData);
        AnalyticsModule.TrackUserFeedBack("me@example.com", 1, "Too hard");

        string[] expected =
        [
            "level_started 2", "chunk_started Hall 1", "chunk_completed", "level_completed 2 1", "bonus_level_failed 0",
            "app_reviews_message 1 0 me@example.com\nToo hard",
        ];
        Assert.Equal(expected, Events);
    }
}
