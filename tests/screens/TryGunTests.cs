/*
 * Covers the offer to try a gun: taking it through an advert, declining it, closing it when none
 * is held, and turning the model by hand. Level 3 is the first to bring the offer, so tests that
 * need it start there and one that must not have it starts at level 2. Results are read from the
 * player's guns and the reported events.
 */
namespace Stillshot.Tests.Screens;

public sealed class TryGunTests : ShopTest
{
    /// <summary>
    /// Runs after the base constructor, which sets the first level to 1000, and so overrides it.
    /// </summary>
    public TryGunTests() => (Config["tryGunPeriodicShowFromLevel"], Config["tryGunPeriodicGunVariantAliases"]) = (3, "uzi");

    /// <summary>
    /// Looked up anew at each use, and null once the model has been removed.
    /// </summary>
    private static SceneObject? Turning => Scene.Find("tryGunObjectParent2");

    [Fact]
    public void AnAdvertStartsTheLevelWithALentGunThatIsGoneTheNextLevel()
    {
        Start(level: 3);
        var offer = Await<TryGunLayout>();
        Assert.Contains("+82", TextsOf(offer));
        // The helper adds the grant to the earlier value, so comparing gun keys this way works
        // only because the starting gun's key is 0.
        AssertAdvertGrantsOnce(ButtonOf(offer, "Try"), "ad_rewarded_get_try_gun", () => (int)OwnGuns.ActivePlayerGun.GunVariantKey,
            (int)GunVariantKey.UZI);
        Assert.Equal(["try_gun_conversion UZI 1", "level_started 3"], Events);

        Tap(ButtonOf(Await<LevelCompleteLayout>(), "Next"));
        Assert.Null(Turning);
        AwaitNextLevel();
        // Just one gun is left and it is the active one, so the lent gun has gone.
        Assert.Same(Assert.Single(OwnGuns.PlayerGuns), OwnGuns.ActivePlayerGun);
    }

    [Fact]
    public void ADeclinedOfferLeadsToTheLobbyAndDoesNotComeBack()
    {
        Start(level: 3);
        var close = ButtonOf(Await<TryGunLayout>(settleSeconds: 4), "Close");
        // The second tap must not report the conversion again.
        Tap(close);
        Tap(close);
        Assert.Equal(["try_gun_conversion UZI 0"], Events);
        Assert.True(Find<LobbyBottomLayout>().layoutIsActive);
        Assert.Null(OwnGuns.ForceActivePlayerGun);

        Start();
        Run(1);
        Assert.False(Find<TryGunLayout>().layoutIsActive);
    }

    [Fact]
    public void ClosingWithNoOfferHeldReportsNothingAndStillLeadsToTheLobby()
    {
        Start(level: 2);
        Run(1);
        Find<TryGunLayout>().OnClickCloseButton();
        Run(1);
        Assert.DoesNotContain(Events, line => line.StartsWith("try_gun_conversion"));
        Assert.True(Find<LobbyBottomLayout>().layoutIsActive);
    }

    [Fact]
    public void AfterItsIntroTheGunFollowsADragThenRightsItselfAndTurnsOn()
    {
        Start(level: 3);
        var stage = Await<TryGunLayout>(settleSeconds: 0.2f).Owner.Find("Turntable")!.Require<Control>().ScreenRect.Center;
        Assert.Equal(0, TiltAfterDrag(), tolerance: 0.1f);
        Run(1);
        // By now the intro is over, and the tilt in degrees is the drag times 600 over the
        // screen's height: 300 on a height of 1800 would give 100.
        Assert.Equal(300 * 600 / Screen.Height, TiltAfterDrag(), tolerance: 1);

        Run(3.2f);
        var upright = Turning!.Rotation;
        Run(1);
        Assert.Equal(0, Vectors.Angle(Vector3.Up, Turning.Up), tolerance: 0.1f);
        // Left alone, the upright gun turns 10 degrees a second.
        Assert.Equal(10, Rotations.Angle(upright, Turning.Rotation), tolerance: 0.5f);

        // Holds the drag for 1.1 s so that the gun can catch up, and measures right after release,
        // before it rights itself.
        float TiltAfterDrag()
        {
            var end = stage + new Vector2(0, 300);
            Pointer.Press(stage);
            Pointer.Move(end);
            Run(1.1f);
            Pointer.Release(end);
            return Vectors.Angle(Vector3.Up, Turning!.Up);
        }
    }
}
