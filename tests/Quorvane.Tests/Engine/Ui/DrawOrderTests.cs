/*
 * Checks what the interface hands to the renderer after a frame: the order of the draws, their
 * opacity and clipping, the boxes a canvas remembers and the memory used. The tests build widgets
 * under Root or canvases of their own, run a frame and read the results.
 */
namespace Quorvane.Tests.Engine.Ui;

public sealed class DrawOrderTests : UiTest
{
    private UiDraw[] Draws => World.Ui.DrawList.Draws.ToArray();

    [Fact]
    public void World_canvases_come_first_then_canvases_by_sort_order_with_overlays_on_top_of_their_own()
    {
        NewNode("Camera", new Vector3(0, 0, -10)).Add(new Camera());
        NewNode().AddCanvas(sortOrder: 1).Icon("top", 10);
        Root.Icon("overlay", 10).Node.Add(new Overlay());
        Root.Icon("parent", 10).Icon("child", 10);
        Root.Icon("hidden", 10).Hidden();
        // A widget without a sprite gives no draw, just like the hidden one above.
        Root.Icon(null, 10);
        NewNode().AddWorldCanvas().Icon("world", 10);
        // The camera stands at z = -10 and looks along +z, so this canvas at z = -20 gives no
        // draw.
        NewNode(position: new Vector3(0, 0, -20)).AddWorldCanvas().Icon("behind the camera", 10);
        Frames();

        Assert.Equal(["world", "parent", "child", "overlay", "top"], Draws.Select(draw => draw.Sprite.Name));
        Assert.Equal(Middle, Draws[0].Placement.Transform.Translation);
    }

    [Fact]
    public void Groups_multiply_and_masks_intersect()
    {
        var outer = Root.Area().At(Anchor.BottomLeft).Sized(100, 100);
        var inner = outer.Shape(Color.White).At(Anchor.BottomLeft, 60, 70).Sized(100, 100);
        foreach (var node in new[] { outer.Node, inner.Node })
        {
            node.Add(new Mask());
            node.Add(new CanvasGroup { Alpha = 0.5f });
        }

        Frames();

        var placement = Assert.Single(Draws).Placement;
        // The opacity is 0.5 * 0.5. The outer mask covers 0 to 100 and the inner one starts at
        // (60, 70), so only the corner from there to (100, 100) is left.
        Assert.Equal((0.25f, new Box(new Vector2(60, 70), new Vector2(100, 100))), (placement.Opacity, placement.Clip));
    }

    [Fact]
    public void A_canvas_keeps_the_boxes_that_its_last_layout_pass_showed_where_the_layout_puts_them_and_none_within_another()
    {
        Root.KeepsShownBoxes = true;
        var masked = Root.Area().At(Anchor.BottomLeft).Sized(100, 100);
        masked.Node.Add(new Mask());
        masked.Shape(Color.White).At(Anchor.BottomLeft, 60, 70).Sized(100, 100);
        var moving = Root.Shape(Color.White).At(Anchor.BottomLeft, 200, 0).Sized(10, 20);
        // Offset, scale and opacity of a motion do not count: the box is expected at 200 to 210,
        // where the layout put it.
        moving.Node.Add(new UiMotion { Offset = new Vector2(500, 0), Scale = 3, Opacity = 0 });
        var panel = Root.Shape(Color.White).At(Anchor.BottomLeft, 400, 0).Sized(50, 50);
        // The first inner box, 410 to 440, lies within the panel and is left out. The one inside
        // it starts at (430, 30), sticks out to (460, 60) and is kept whole.
        panel.Shape(Color.White).At(Anchor.BottomLeft, 10, 10).Sized(30, 30).Shape(Color.White).At(Anchor.BottomLeft, 20, 20).Sized(30, 30);
        Root.Shape(Color.White).Sized(10, 10).Hidden();
        Root.Shape(Color.White).Sized(10, 10).Enabled = false;
        Root.Area().Sized(10, 10);
        Frames();
        Box[] shown = [new(new(60, 70), new(100, 100)), new(new(200, 0), new(210, 20)), new(new(400, 0), new(450, 50)), new(new(430, 30), new(460, 60))];
        Assert.Equal(shown, Root.ShownBoxes.ToArray());

        masked.Node.Active = panel.Node.Active = false;
        moving.Rect.AnchoredPosition = new Vector2(300, 0);
        Frames();
        Assert.Equal([new Box(new Vector2(300, 0), new Vector2(310, 20))], Root.ShownBoxes.ToArray());

        // No frame follows, so an inactive canvas has to report no boxes at once rather than after
        // the next layout pass.
        Root.Node.Active = false;
        Assert.True(Root.ShownBoxes.IsEmpty);
    }

    [Fact]
    public void Hundreds_of_changing_numbers_allocate_nothing()
    {
        NewNode("Camera", new Vector3(0, 0, -10)).Add(new Camera());
        var labels = Enumerable.Range(0, 300).Select(_ => NewNode().AddWorldCanvas().Label().Outlined()).ToArray();
        Root.Row().Button(null).Price();

        var bytes = Allocation.Of(() =>
        {
            // The two ranges differ by one, so each label changes on both calls, and also if the
            // whole action is repeated. The numbers run from 100 to 400 and keep three digits, so
            // no text grows.
            ShowNumbers(from: 101);
            ShowNumbers(from: 100);
        });

        Assert.Equal(0, bytes);

        void ShowNumbers(int from)
        {
            foreach (var label in labels)
                label.Text = NumberText.Of(from++);
            Frames();
        }
    }
}
