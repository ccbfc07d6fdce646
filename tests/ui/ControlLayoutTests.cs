/*
 * Checks where controls land, how text and rows measure themselves and what is painted, on the
 * canvas that ControlTest provides. Anchored controls can be read directly after a change, while
 * the row test steps a frame first. Painting happens when Painted is called, not when a frame
 * passes.
 */
namespace Stillshot.Tests.UI;

public sealed class ControlLayoutTests : ControlTest
{
    [Fact]
    public void AnchoredAndStretchedDescendantsFollowAResizedParent()
    {
        var panel = Root.Area("Panel", 400, 200).At(From.BottomLeft, 500, 300);
        var inner = panel.Area("Inner").Stretched(10, 20, 30, 40);
        var corner = inner.Area("Corner", 50, 50).Pivoted(From.TopRight).At(From.TopRight, -5, -5);
        // The panel's centre is at 500, 300, so its lower left corner is at 300, 200. The margins
        // are left, bottom, right and top, which gives 300 + 10, 200 + 20, 400 - 10 - 30 and 200 -
        // 20 - 40.
        Assert.Equal(new Rect(310, 220, 360, 140), inner.ScreenRect);

        panel.Size = new(800, 400);

        Assert.Equal(new Rect(110, 120, 760, 340), inner.ScreenRect);
        // The inner area's upper right corner is at 870, 460; less 5 and the size of 50 this gives
        // 815, 405.
        Assert.Equal(new Rect(815, 405, 50, 50), corner.ScreenRect);
        Assert.Equal(new(-5, -5), corner.AnchoredPosition);
    }

    [Fact]
    public void AScreenBuiltApartLandsWhereItWasLaidOutAndWorldPositionsAreScreenPoints()
    {
        var sheet = Pieces.Sheet("Sheet");
        var badge = sheet.Area("Badge", 10, 10).At(From.TopLeft, 100, -50);
        Root.Owner.Adopt(sheet.Owner);
        Assert.Equal(new(100, Screen.Height - 50, 0), badge.Position);

        badge.Position = new(30, 40, 0);
        Assert.Equal(new(30, 40 - Screen.Height), badge.AnchoredPosition);
    }

    [Fact]
    public void ARowClosesUpOverHiddenAndDestroyedChildren()
    {
        var row = Root.Row(spacing: 10);
        Control[] items = [row.Area("A", 100, 10), row.Area("B", 50, 10), row.Area("C", 20, 10), row.Area("D", 40, 10)];
        Step();
        items[1].SetActive(false);
        items[2].Owner.Destroy();
        Step();

        Assert.Equal(150, row.Rect.Width);
        // The row is 100 + 10 + 40 wide and runs from -75 to 75, which puts the centre of A at -25
        // and that of D at -75 + 110 + 20 = 55.
        Assert.Equal((-25f, 55f), (items[0].Owner.LocalPosition.X, items[3].Owner.LocalPosition.X));
    }

    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 230, 2)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("mmmmmmmmmm", 230, 3)]
    [InlineData("", 230, 1)]
    public void TextBreaksAtBlanksAndInsideWordsThatAreTooLong(string text, float width, int lines)
    {
        var label = Root.Child("Label", new Label(text, 50, new(Font.Plain)) { Wraps = true }).Sized(width, 500);

        Assert.Equal(lines * 50 * TextLayout.LineHeight, label.TextSize.Y, 0.01f);
        Assert.InRange(label.TextSize.X, 0, width);
    }

    [Fact]
    public void TagsTakeNoRoomUnlessTheTextIsPlainAndLongTextShrinksToFit()
    {
        var label = Root.Text("12", 100);
        var bare = label.TextSize.X;
        label.Text = "1<color=#ff0000>2</color>";
        Assert.Equal(bare, label.TextSize.X);
        Assert.Contains(Painted().Vertices.ToArray(), vertex => vertex.Color == new Color(1, 0, 0).Pack());

        (label.IsRich, label.Size) = (false, new(300, 100));
        // As plain text the tags count as characters, so the line is too wide for 300 and shrinks
        // until it just fits; the low height shows that it did not wrap instead.
        Assert.Equal(300, label.TextSize.X, 0.01f);
        Assert.True(label.TextSize.Y < 30);
    }

    [Fact]
    public void TheDistanceFieldIsHighInAStrokeAndLowInACounter()
    {
        var (uv, atlas) = (Font.Plain['O'].Uv, Font.Plain.Atlas);
        var row = (int)(uv.Center.Y * atlas.Height);
        // Reads the alpha byte, the fourth of each pixel, along the row through the middle of the
        // O.
        var inside = Enumerable.Range((int)(uv.X * atlas.Width), (int)(uv.Width * atlas.Width))
            .Select(x => atlas.Pixels[(row * atlas.Width + x) * 4 + 3] > 127).ToArray();

        // Runs of equal values are reduced to one, leaving outside, left stroke, counter, right
        // stroke, outside.
        Assert.Equal([false, true, false, true, false], inside.Where((value, i) => i == 0 || value != inside[i - 1]));
    }

    [Fact]
    public void SpritesArePaintedWhenFirstDrawnAndAgainOnlyForAFinerWindow()
    {
        var paintings = 0;
        Root.Picture(new(100, 100, _ => paintings++), 100, 100);
        Step(3);
        Assert.Equal(0, paintings);

        Painted(0.5f);
        // A coarser scale reuses the picture painted for 0.5.
        Painted(0.4f);
        Assert.Equal(1, paintings);
        Painted(1);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void AFilledSlicedImageIsCutOffAndTakesTheAlphaOfEveryGroupAboveIt()
    {
        var outer = Root.Area("Outer").At(From.BottomLeft, 500, 500);
        var bar = outer.Picture(Surfaces.Rounded, 400, 100);
        (bar.FillAmount, bar.Group().Alpha, outer.Group().Alpha) = (0.25f, 0.5f, 0.4f);

        var vertices = Painted().Vertices.ToArray();

        // The bar spans 300 to 700 and a quarter of it ends at 400, so its right border is not
        // drawn; 340 is where the left border ends.
        Assert.Equal([300, 340, 400], vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        // The group alphas multiply: 0.5 * 0.4 = 0.2.
        Assert.All(vertices, vertex => Assert.Equal(0.2f, Color.Unpack(vertex.Color).A, 0.01f));
    }
}
