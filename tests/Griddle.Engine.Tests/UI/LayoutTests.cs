/*
 * Builds small element trees, lets the fixture place them, and compares positions and sizes with
 * sums worked out by hand from anchors, insets, padding and spacing.
 */
namespace Griddle.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_corner_element_built_apart_keeps_its_offset_through_spawning_moving_and_resizing()
    {
        var corner = new SceneObject("corner").At(-100, -40);
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = Vector2.One;
        var page = new SceneObject("page").With(corner);
        page.Rect.Stretch(new Edges(0, 20, 60, 0));

        Scene.Spawn(page, Root);
        AssertNear(new(880, 510), corner.Position.XY);

        // A world step of 10 is 20 layout units at this screen size, so the offset goes from -100
        // to -120.
        corner.Position -= new Vector3(10, 0, 0);
        Screen.Resize(1440, 1080);
        Frame();
        AssertNear(new(-120, -40), corner.Rect.AnchoredPosition);
        // One unit is now one pixel: 1440 - 60 - 120 = 1260 and 1080 - 20 - 40 = 1020.
        AssertNear(new(1260, 1020), corner.Position.XY);

        corner.SetParent(Element(50, 50, x: 300));
        AssertNear(new(1260, 1020), corner.Position.XY);
    }

    [Fact]
    public void A_stack_fits_a_grid_that_fits_its_active_cells_in_one_frame()
    {
        var stack = Element(250, 0).With(new StackLayout { Spacing = 10, Padding = new(0, 30, 0, 0), FitsContent = true });
        var header = Element(100, 50, parent: stack);
        var grid = Element(250, 0, parent: stack).With(new GridLayout { Spacing = new(20), FitsContent = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Element(1, 1, parent: grid)).ToList();
        cells[1].IsActive = false;

        Frame();

        // Padding 30, header 50, spacing 10 and two grid rows of 100 with 20 between make 310.
        AssertNear(new(250, 310), stack.Rect.Size);
        AssertNear(new(0, 100), header.LocalPosition.XY);
        AssertNear(new(0, -45), grid.LocalPosition.XY);
        // The inactive cell takes no slot, so this one ends the first row.
        AssertNear(new(60, 60), cells[2].LocalPosition.XY);
        AssertNear(new(-60, -60), cells[3].LocalPosition.XY);
    }
}
