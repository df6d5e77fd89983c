/*
 * Lays out small trees of nodes on a canvas 1080 wide and compares their boxes with sums worked
 * out by hand. Each test shows its nodes in its own EngineRun and reads sizes straight after
 * showing or changing them. Text is checked through its measured size, and in one case through the
 * pixels of a screenshot.
 */
namespace Veilmoore.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowSharesWhatIsLeftAndSkipsWhatIsHidden()
    {
        using var run = new EngineRun();
        var (icon, filler) = (new Node().Sized(100), new Node().FillWidth().Tall(40));
        // Margins of 60 leave 960. The icon takes 100 and the gap 20, so the filler starts at 180
        // and gets 840. The hidden node uses neither width nor a gap.
        run.Show(new Row(20) { icon, new Node().Sized(500).Hidden(), filler }.FillWidth(60).At(Place.Bottom, 0, -10));

        Assert.Equal(new Box(60, 1810, 100, 100), icon.WorldBounds);
        Assert.Equal(new Box(180, 1840, 840, 40), filler.WorldBounds);
    }

    [Fact]
    public void AParentGrowsWithItsTextButNotWithItsBadge()
    {
        using var run = new EngineRun();
        var label = new Label("One") { FontSize = 40 };
        // One line of 52 and twice the padding of 10 make 72, and two lines make 124. The pinned
        // node of 300 adds nothing.
        var card = run.Show(new Column { label, new Node().Sized(300).Pinned(Place.TopRight) }.Wide(300).Padded(10));
        Assert.Equal(72, card.Size.Y, precision: 2);

        label.Text = "One two three four five";
        Assert.Equal(124, card.Size.Y, precision: 2);
    }

    [Theory]
    [InlineData(200, 300, 0)]
    [InlineData(900, 500, 500)]
    public void AColumnHugsItsListUpToItsMaxHeightAndThenScrolls(float listHeight, float height, float range)
    {
        using var run = new EngineRun();
        var list = new ScrollView(new Node().Tall(listHeight)).Fill();
        // With a list of 900 the column would be 1000 high. Capped at 500 it leaves the list 400,
        // so 500 remain to scroll.
        var drawer = run.Show(new Column { MaxHeight = 500 }.Wide(300).Holding(new Node().Tall(100), list));

        Assert.Equal((height, range), (drawer.Size.Y, list.Range));
    }

    [Fact]
    public void CentredTextWrapsToLinesOfEvenLength()
    {
        using var run = new EngineRun();
        var label = run.Show(new Label("mend mend mend mend mend") { Color = Color.White });
        var fiveWords = label.Size.X;
        // Five words would fit on the first line, leaving one alone. Even lines hold three each,
        // about 0.6 of the five words' width.
        label.Wide(fiveWords + 10).Text += " mend";

        using var picture = Screenshots.Take(run.Run, scale: 1);
        // The picture is 1080 pixels wide at scale 1, so the remainder of the index is the pixel's
        // column.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => pixel.Index % 1080).ToList();
        Assert.InRange((inked.Max() - inked.Min()) / fiveWords, 0.5f, 0.65f);
    }

    [Fact]
    public void AGridCentresItsLastRow()
    {
        using var run = new EngineRun();
        var grid = run.Show(new Grid(2, 100, 50, gap: 10) { CentersLastRow = true }
            .Holding(new Node().Fill(), new Node().Fill(), new Node().Fill()).At(Place.TopLeft));

        // Two columns and the gap are 210 wide, so a single cell of 100 starts at 55, and the
        // second row at 50 plus 10.
        Assert.Equal([new(0, 0), new(110, 0), new Vector2(55, 60)], grid.Children.Select(cell => cell.WorldBounds.Origin));
    }

    [Fact]
    public void TextIsKernedShrinksToFitAndReadsTagsOnlyWhenAsked()
    {
        using var run = new EngineRun();
        float WidthOf(string text) => run.Show(new Label(text) { FontSize = 100 }).Size.X;
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 2);

        var label = run.Show(new Label("A line much too long for its box") { FontSize = 60 }.Sized(400, 100));
        Assert.True(label.Overflows);
        label.AutoSize = true;
        Assert.False(label.Overflows);
        Assert.InRange(label.FittedFontSize, 30, 40);

        label.Text = "a<color=#FF000080>b</color>";
        // Until colour tags are switched on, they are shown as plain text.
        Assert.Equal(label.Text, label.ShownText);
        label.HasColorTags = true;
        Assert.Equal("ab", label.ShownText);
    }
}
