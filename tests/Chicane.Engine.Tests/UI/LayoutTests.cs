/*
 * Checks where elements land on screen once anchors, scaling, node poses, rows, grids and cameras
 * have had their say. Each layout is built under a canvas and compared through AssertCovers as
 * left, bottom, width and height in window pixels.
 */
namespace Chicane.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, here 0.5 in all three windows.
    /// The margin of 40 becomes 20 and the box 100 by 50, so in the first window left is 960 - 20 -
    /// 100 = 840.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 840, 470)]
    [InlineData(960, 720, 840, 650)]
    [InlineData(1260, 540, 1140, 470)]
    public void CornerElementKeepsItsShapeAndMarginInAnyWindow(float width, float height, float left, float bottom)
    {
        Display.Size = new Vector2(width, height);
        Screen(0, Box().At(Anchor.TopRight, -40, -40).Sized(200, 100).Out(out var box));

        AssertCovers(box, left, bottom, 100, 50);
    }

    /// <summary>A name tag 200 by 40 about (0, 0) against a ball's outline of radius 100 with a 10 wide band.</summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(0, 125, true)]
    [InlineData(0, 135, false)]
    [InlineData(0, -150, false)]
    [InlineData(0, 0, true)]
    [InlineData(400, 0, false)]
    [InlineData(180, 0, true)]
    public void CircleOutlineMeetsOnlyAreasItCrosses(float x, float y, bool meets)
    {
        var circleCenter = new Vector2(-x, -y);
        var tag = Area.Around(Vector2.Zero, new Vector2(200, 40));
        var small = Area.Around(Vector2.Zero, new Vector2(20, 20));

        // At (0, 125) the tag's nearest edge is 105 from the centre and meets the band; at (0,
        // 135) it is 115 away and misses. The small area lies wholly inside the ring.
        Assert.Equal(meets, tag.MeetsOutline(circleCenter, 100, 10));
        Assert.False(small.MeetsOutline(Vector2.Zero, 100, 10));
    }

    [Fact]
    public void NodePoseAppliesAboutThePivotToPlaceAndHits()
    {
        // The pivot is the lower left corner, moved to (500, 30). The turn sends the width upwards
        // and the height to the left, both doubled, so the box spans 300 to 500 and 30 to 430.
        Screen(0, Box().At(Anchor.BottomLeft, 500, 0).Sized(200, 100).At(0, 30, 0).Turned(roll: 90).Scaled(2).Out(out var box));

        AssertCovers(box, 300, 30, 200, 400);
        Assert.Same(box, Ui.HitTest(new Vector2(310, 420)));
        Assert.Null(Ui.HitTest(new Vector2(520, 50)));
    }

    [Fact]
    public void RowSharesSpareRoomAndClosesGapsOfInactiveChildren()
    {
        Node[] items = [Box().Sized(100, 40), Box().Sized(100).Inactive(), Box().Flex(1), Box().Flex(3)];
        Screen(0, new Node("Row").With(new Row { Spacing = 10, Padding = 20 }).At(Anchor.BottomLeft).Sized(560, 140).With(items));

        // Of 560, padding takes 40, two gaps 20 and the fixed box 100; the other 400 are shared 1
        // to 3. The inactive box costs neither room nor gap.
        AssertCovers(items[0], 20, 50, 100, 40);
        AssertCovers(items[2], 130, 20, 100, 100);
        AssertCovers(items[3], 240, 20, 300, 100);
    }

    [Fact]
    public void ColumnHugsAGridThatWrapsToItsWidth()
    {
        Node[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box())];
        var grid = new Node("Grid").With(new Grid { CellSize = new(100, 50), Spacing = 10 }).HugHeight().With(cells);
        var column = new Node("Column").With(new Column()).At(Anchor.BottomLeft).Wide(320).HugHeight().With(Box().High(30), grid);
        Screen(0, column);

        // Three cells and two gaps fill 320 exactly, so five cells make two rows of 110 in height,
        // plus 30 for the box. The last row is 210 wide and centred, from 55.
        AssertCovers(column, 0, 0, 320, 140);
        AssertCovers(cells[0], 0, 60, 100, 50);
        AssertCovers(cells[4], 165, 0, 100, 50);
    }

    [Fact]
    public void ReparentedElementStaysInPlaceAndTakesTheOrderOfItsNewCanvas()
    {
        var button = Box("Button").Fill(50);
        Screen(0, new Node("Panel").At(Anchor.BottomLeft, 100, 100).Sized(300, 200).Scaled(2).With(button));
        var overlay = Screen(1, Box("Dim"));

        // The button takes up twice its size because of the panel, and must keep that area under
        // an unscaled parent.
        button.Rect.Reparent(overlay);

        AssertCovers(button, 200, 200, 400, 200);
        Assert.Same(button, Ui.HitTest(new Vector2(300, 300)));
    }

    [Fact]
    public void WorldCanvasFollowsItsNodeAndHidesBehindTheCamera()
    {
        new Node("Camera").With(new Camera { FieldOfView = 90 }).Spawn();
        var sign = new Node("Sign").With(new WorldCanvas(), new Label { Text = "Jack" }).At(5.4f, 0, 5.4f).Spawn();
        var box = Box().Spawn(sign);
        // At a depth of 5.4 a 90 degree view gives 100 pixels per unit, so the sign's centre is
        // 540 right of the middle, at 1500.
        AssertCovers(box, 1300, 490, 400, 100);

        sign.Position = -sign.Position;
        Assert.Empty(Ui.VisibleLabels());
    }
}
