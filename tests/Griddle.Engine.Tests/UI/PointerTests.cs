/*
 * Sends pointer input to elements on a canvas and checks who is hit, which handlers hear of it and
 * in what order. Some tests push whole gestures through the fixture and count clicks or recorded
 * words; others ask Canvas.HitAt directly, with no frame run between a change and the question.
 * CountingButton feeds the clicks field, while Listener and Doorman are components that record
 * events or answer the hit filter.
 */
namespace Griddle.Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    /// <summary>
    /// Shared by the buttons that CountingButton wires up; xUnit makes a new instance for each test
    /// case, so it starts at zero.
    /// </summary>
    int clicks;

    [Fact]
    public void Twenty_clicks_in_one_paused_frame_count_twenty_and_a_press_that_slides_off_counts_none()
    {
        CountingButton(Element(200, 100));
        // These 19 pairs are queued with no frame between them, and the Click below brings the
        // twentieth.
        for (int i = 0; i < 19; i++)
        {
            Push(PointerAction.Down, 0, 0);
            Push(PointerAction.Up, 0, 0);
        }
        Click();
        // The button reaches 100 to each side, so the first drag is released off it and the second
        // is pressed off it. A click needs both ends on the button.
        Drag(0, 0, 300, 0);
        Drag(300, 0, 0, 0);

        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData("behind a picture", 1)]
    [InlineData("behind a blocking picture", 0)]
    [InlineData("behind an open group", 1)]
    [InlineData("behind a higher canvas", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("outside its mask", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("flattened in depth", 1)]
    public void A_button_is_clicked_only_where_it_can_be_reached(string situation, int expected)
    {
        // Made before the button, so it lies behind it until a case gives it a canvas of a higher
        // order.
        var earlier = Element(500, 500);
        var parent = Element(50, 50, x: 200);
        // The offsets 200 and -200 cancel out, which puts the button at the centre where the click
        // lands. Its parent, 50 wide around x = 200, does not reach that point, so a mask on the
        // parent cuts the button off there.
        var button = CountingButton(Element(200, 100, x: -200, parent: parent));
        var cover = Element(500, 500).Add<Image>();
        // "behind a picture" has no case: the cover as it stands is the situation, and it lets the
        // click through.
        switch (situation)
        {
            case "behind a blocking picture": cover.CatchesPointer = true; break;
            case "behind an open group": cover.Owner.With(new Button(), new FadeGroup { CatchesPointer = false }); break;
            case "behind a higher canvas": earlier.With(new Canvas { Order = 1 }, new Button()); break;
            case "in a locked group": parent.Add(new FadeGroup { IsInteractable = false }); break;
            case "outside its mask": parent.Add<ClipMask>(); break;
            case "scaled to nothing": button.LocalScale = Vector3.Zero; break;
            // Only the depth is zero here; width and height remain, so the button must still be
            // found, unlike when the whole scale is zero.
            case "flattened in depth": button.LocalScale = new Vector3(1, 1, 0); break;
        }

        Click();

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData("nothing", "button")]
    [InlineData("a window opens over it", "window")]
    [InlineData("its holder moves away", null)]
    [InlineData("it shrinks", null)]
    [InlineData("its handler is switched off", null)]
    [InlineData("its plain holder is switched off", null)]
    [InlineData("it is destroyed", null)]
    [InlineData("a cover is brought to the front", "cover")]
    [InlineData("a button is moved in over it", "stray")]
    [InlineData("a picture in front starts catching", "cover")]
    [InlineData("a group around it stops catching", null)]
    [InlineData("a mask around it shrinks", null)]
    [InlineData("a filter of its own changes its mind", null)]
    [InlineData("the camera turns away from its board", null)]
    public void What_lies_under_a_resting_point_follows_every_change_within_the_frame(string change, string? expected)
    {
        var camera = Scene.Spawn("camera").Add<Camera>();
        var board = Scene.Spawn(new SceneObject("board").At(0, 0, 3).Scaled(.002f).With(new Canvas(QuadSpace.World)));
        var holder = Scene.Spawn("holder", Root);
        var button = Element(200, 100, parent: holder).With(new Button());
        button.Name = "button";
        var cover = Element(300, 300);
        cover.Name = "cover";
        // Sends the cover behind the holder, so the button is found first until a case raises the
        // cover.
        cover.SiblingIndex = 0;
        // In the case that only reorders, the picture must catch from the start, so that the new
        // order is the one change tested.
        var picture = cover.Add(new Image { CatchesPointer = change == "a cover is brought to the front" });
        // Spawned without a parent, so it is outside the canvas until its case moves it under
        // Root.
        var stray = Scene.Spawn("stray").With(new Button());
        stray.Rect.Size = new Vector2(200, 200);
        var filter = change == "a filter of its own changes its mind" ? holder.Add<Doorman>() : null;
        var group = change == "a group around it stops catching" ? holder.Add<FadeGroup>() : null;
        if (change == "a mask around it shrinks")
            (holder.Rect.Size, _) = (new Vector2(400, 400), holder.Add<ClipMask>());
        // The point is 50 off centre: inside the button, whose half width is 100, but outside
        // anything shrunk to 20, whose half width is 10.
        var point = Root.PointToWorld(new Vector3(50, 0, 0)).XY;
        if (change == "the camera turns away from its board")
        {
            (holder.IsActive, button.LocalScale) = (false, new Vector3(1));
            board.With(button.At(0, 0, 0));
            point = camera.WorldToScreen(button.Position).XY;
        }

        Assert.Equal("button", Canvas.HitAt(point)?.Name);
        // Asked again with nothing changed, so that an answer kept from the first call, if there
        // is one, must be right too and is in place before the change.
        Assert.Equal("button", Canvas.HitAt(point)?.Name);
        switch (change)
        {
            case "a window opens over it":
                Element(400, 400).With(new Canvas { Order = 1 }, new Button()).Name = "window";
                break;
            case "its holder moves away": holder.LocalPosition += new Vector3(500, 0, 0); break;
            case "it shrinks": button.Rect.Size = new Vector2(20, 20); break;
            case "its handler is switched off": button.Require<Button>().IsEnabled = false; break;
            case "its plain holder is switched off": holder.IsActive = false; break;
            case "it is destroyed": button.DestroyNow(); break;
            case "a cover is brought to the front": cover.SiblingIndex = int.MaxValue; break;
            // Keeping the local pose instead of the world pose lets the stray land over the
            // button, around Root's centre.
            case "a button is moved in over it": stray.SetParent(Root, keepWorldPose: false); break;
            case "a picture in front starts catching":
                cover.SiblingIndex = int.MaxValue;
                // Raising the picture alone must not alter the answer; only the next line may.
                Assert.Equal("button", Canvas.HitAt(point)?.Name);
                picture.CatchesPointer = true;
                break;
            case "a group around it stops catching": group!.CatchesPointer = false; break;
            case "a mask around it shrinks": holder.Rect.Size = new Vector2(20, 20); break;
            case "a filter of its own changes its mind": filter!.IsOpen = false; break;
            // The board stands at z = 3, so a half turn leaves it behind the camera while the
            // point stays the same.
            case "the camera turns away from its board": camera.Owner.Turned(y: 180); break;
        }

        Assert.Equal(expected, Canvas.HitAt(point)?.Name);
    }

    [Fact]
    public void A_handler_hears_a_whole_gesture_even_when_the_click_closes_it()
    {
        var element = Element(200, 100);
        // This handler is added before the Listener and switches the element off during the click,
        // yet the Listener must still hear "click".
        element.Add<Button>().Clicked += () => element.IsActive = false;
        var heard = element.Add<Listener>().Heard;

        Drag(0, 0, 400, 0);
        Click();

        // The drag ends outside, so it gives "up" without "click"; the element pressed still hears
        // the drag and the release after "exit".
        Assert.Equal("enter down exit drag up enter down up click", string.Join(' ', heard));
    }

    [Fact]
    public void A_world_canvas_is_hit_through_the_camera_from_its_front_only()
    {
        var camera = Scene.Spawn("camera").Add<Camera>();
        var board = Scene.Spawn(new SceneObject("board").At(1, 0, 3).Turned(y: 30).Scaled(.002f).With(new Canvas(QuadSpace.World)));
        var button = Element(200, 100, x: 150, parent: board).With(new Button());
        // Aims at a spot in the button's own units, worked out from its pose at the time of the
        // call, so it still points at the button after the board turns.
        Vector2 Aim(float x) => camera.WorldToScreen(button.PointToWorld(new Vector3(x, 0, 0))).XY;

        // The button's edge is at 100, so 95 is just inside and 105 just outside.
        Assert.Same(button, Canvas.HitAt(Aim(95)));
        Assert.Null(Canvas.HitAt(Aim(105)));
        // 210 is 30 plus a half turn, which shows the camera the back of the board.
        board.Turned(y: 210);
        Assert.Null(Canvas.HitAt(Aim(0)));
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_dragging_it_does_not_click_its_buttons()
    {
        var view = Element(300, 400);
        var content = Element(300, 1000, parent: view).Rect;
        // Fixed at the top, so offset 0 shows the start of the list.
        content.Pivot = content.AnchorMin = content.AnchorMax = Align.Top.Point();
        var list = view.Add(new ScrollView(content));
        CountingButton(Element(300, 1000, parent: content.Owner));

        // A move of 4 is too short to count as a drag: the button is clicked and the list stays
        // put.
        Drag(0, 0, 0, 4);
        Assert.Equal((1, 0f), (clicks, list.Offset));

        Drag(0, -100, 0, 150);
        // From -100 to 150 is 250, and the click count stays at 1 although press and release are
        // both over the button.
        Assert.Equal((1, 250f), (clicks, list.Offset));

        Push(PointerAction.Scroll, 0, 0, scroll: -20);
        Frame();
        // The scroll is stopped at the end of the list: 1000 of content less 400 of view leaves
        // 600.
        Assert.Equal(600, list.Offset);
    }

    SceneObject CountingButton(SceneObject element)
    {
        element.Add<Button>().Clicked += () => clicks++;
        return element;
    }

    /// <summary>A filter whose answer no change of the interface announces.</summary>
    sealed class Doorman : Component, IHitFilter
    {
        public bool IsOpen { get; set; } = true;

        /// <summary>
        /// Ignores the point, so the answer can change with no move, resize or reparenting.
        /// </summary>
        public bool Catches(Vector2 screenPoint) => IsOpen;
    }

    sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick, IPointerDrag, IPointerHover
    {
        public List<string> Heard { get; } = [];

        public void PointerDown(PointerInfo pointer) => Heard.Add("down");

        public void PointerUp(PointerInfo pointer) => Heard.Add("up");

        public void PointerClicked(PointerInfo pointer) => Heard.Add("click");

        public void PointerDragged(PointerInfo pointer) => Heard.Add("drag");

        public void PointerEntered(PointerInfo pointer) => Heard.Add("enter");

        public void PointerExited(PointerInfo pointer) => Heard.Add("exit");
    }
}
