/*
 * Checks where the layout puts rectangles, in screen pixels counted from the bottom left. Canvas
 * units are scaled to the window, with a scale of 1 at 1920 by 1080, so most expected values are
 * sums of sizes, gaps and paddings. A change of text, window or position is followed by a frame
 * before its boxes are read, except in the last test.
 */
namespace Quorvane.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: a wider window leaves it at 1,
    /// and 960 by 1000 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 540, 0.5f)]
    [InlineData(3440, 1080, 1)]
    [InlineData(960, 1000, 0.5f)]
    public void An_anchored_rectangle_keeps_to_its_corner_when_the_window_changes(int width, int height, float scale)
    {
        var corner = Root.Area().At(Anchor.TopRight, -20, -40).Sized(200, 100);
        Frames();

        Screen.SetResolution(width, height);
        Frames();

        AssertOnScreen(corner, width - 220 * scale, height - 140 * scale, 200 * scale, 100 * scale);
    }

    [Fact]
    public void A_template_takes_its_anchors_to_the_parent_that_it_is_given_later()
    {
        var holder = Root.Area().At(Anchor.BottomLeft).Sized(400, 300);
        var template = new Template<UiRect>("Inset", node => node.AsWidget().Inset(left: 10, top: 20, right: 30, bottom: 40));

        var inset = template.Create(holder.Node);
        Frames();

        // The insets are taken from the 400 by 300 holder: 400 - 10 - 30 = 360 wide and 300 - 20 -
        // 40 = 240 high, with the bottom inset of 40 as y.
        AssertOnScreen(inset, 10, 40, 360, 240);
    }

    [Fact]
    public void Moving_the_node_to_a_screen_point_moves_the_rectangle_there()
    {
        Screen.SetResolution(960, 540);
        var mark = Root.Area().At(Anchor.BottomLeft, pivot: Anchor.Center).Sized(40, 40);
        Frames();

        mark.Node.Position = new Vector3(100, 50, 0);
        Frames();

        // At half scale, pixel (100, 50) is (200, 100) in canvas units. The rectangle is 20 pixels
        // wide around its central pivot and so starts at 90.
        Assert.Equal(new Vector2(200, 100), mark.AnchoredPosition);
        AssertOnScreen(mark, 90, 40, 20, 20);
    }

    [Fact]
    public void A_row_fits_its_active_children_and_follows_their_text()
    {
        var row = Root.Area().At(Anchor.BottomLeft).AsRow(gap: 10, paddingX: 5, paddingY: 5);
        row.Area().Sized(40, 60);
        row.Area().Sized(500, 500).Hidden();
        var label = row.Label(size: 20).Showing("abc");
        var last = row.Area().Sized(20, 20);
        Frames();
        // The hidden child takes neither room nor a gap: 5 + 40 + 10 + 30 + 10 + 20 + 5 = 120. The
        // tallest child, 60, plus the padding gives 70.
        AssertOnScreen(row, 0, 0, 120, 70);

        label.Text = "abcdef";
        Frames();

        AssertOnScreen(row, 0, 0, 150, 70);
        AssertOnScreen(last, 125, 25, 20, 20);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_texts_give_way_when_nothing_is()
    {
        var row = Root.Area().At(Anchor.BottomLeft).Sized(400, 50).AsRow(gap: 0);
        var label = row.Label(size: 20).Showing(new string('x', 6));
        var (icon, one, two) = (row.Area().Sized(40, 50), row.Area().Flex(), row.Area().Flex(2));
        Frames();
        // The label takes 60 and the icon 40, and the remaining 300 is shared 1 to 2.
        AssertOnScreen(one, 100, 0, 100, 50);
        AssertOnScreen(two, 200, 0, 200, 50);

        label.Text = new string('x', 45);
        Frames();

        AssertOnScreen(icon, 360, 0, 40, 50);
        // The text would be 450 wide but gets the 360 beside the icon, which means a font size of
        // 16 at most. Twice the letters would need about 8, and that is reported as a problem.
        Assert.InRange(label.ShownFontSize, 15, 16);
        Assert.Empty(TextCheck.Problems());

        label.Text = new string('x', 90);
        Frames();
        Assert.Single(TextCheck.Problems());
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_its_grid()
    {
        var column = Root.Area().At(Anchor.TopLeft).Wide(120).AsColumn(gap: 10, padding: 10);
        column.Paragraph(size: 25).Showing("one two three");
        var grid = column.Grid(columns: 2, cellWidth: 0, cellHeight: 30, gap: 10);
        UiRect[] cells = [grid.Area(), grid.Area(), grid.Area()];
        Frames();

        // The inner width is 100, so a cell width of 0 becomes (100 - 10) / 2 = 45, and the text
        // wraps after "one two". The two grid rows take 70, padding and gap 30, and the two text
        // lines the other 64.
        AssertOnScreen(column, 0, 916, 120, 164);
        AssertOnScreen(cells[1], 65, 966, 45, 30);
        AssertOnScreen(cells[2], 10, 926, 45, 30);
    }

    [Fact]
    public void A_keyed_label_follows_the_language_until_it_is_given_a_text()
    {
        Localization.Use(LocalizationTable.Parse("Key,English,German\nTake,Take,Nehmen"));
        Localization.Language = "English";
        var (keyed, overwritten) = (Root.Label("Take", size: 20), Root.Label("Take").Showing("42"));
        Frames();

        Localization.Language = "German";

        // Text and width are read without another frame, so both must already be up to date: six
        // letters of 10 make 60. A label given its own text ignores the change of language.
        Assert.Equal(("Nehmen", 60, "42"), (keyed.Text, keyed.Rect.Size.X, overwritten.Text));
    }
}
