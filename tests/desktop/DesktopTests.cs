using Stillshot.Desktop.Drawing;
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Desktop;

public sealed class DesktopTests : EngineTest
{
    [Theory]
    [InlineData(405, 720, 0, 0, 405, 720)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(450, 1000, 0, 100, 450, 800)]
    public void TheViewIsCentredInTheWindowAndItsCornerIsTheScreens(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var view = ViewArea.Within(windowWidth, windowHeight);

        Assert.Equal(new(x, y, width, height), view);
        Assert.Equal(0, Vector2.Distance(Screen.Size, view.ToScreen(new(x + width, y + height))), 1f);
    }

    [Fact]
    public void ACopyOnTheDeviceIsKeptWhileUsedAndReleasedWhenNot()
    {
        var cache = new ResourceCache<string, MemoryStream>(lifetime: 3, static _ => new());
        var (used, forgotten) = (cache["used"], cache["forgotten"]);

        for (var frame = 0; frame < 5; frame++)
        {
            cache.EndFrame();
            Assert.Same(used, cache["used"]);
        }

        Assert.Equal((1, true, false), (cache.Count, used.CanRead, forgotten.CanRead));
        Assert.True(cache["forgotten"].CanRead);
    }

    [Theory]
    [InlineData("https://example.com/app?id=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        var opened = false;
        Browser.Opening += _ => opened = true;

        Browser.Open(address);

        Assert.Equal(opens, opened);
    }
}
