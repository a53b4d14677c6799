/*
 * Lets UI tests lay out elements, send pointer input and look at what is drawn, without a window.
 * Positions are given in canvas units and turned into screen pixels on the way in, while drawn
 * vertices come back in pixels and have to be divided by PixelsPerUnit. Push only hands over an
 * event; Click and Drag also run the frame that follows.
 */
namespace Griddle.Engine.Tests.UI;

/// <summary>A paused world with a screen canvas at half scale, and a mouse that is aimed in canvas units.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>The screen is 540 pixels high, the canvas 1080 units.</summary>
    protected const float PixelsPerUnit = .5f;

    readonly World world = new(new Host { RethrowExceptions = true, ScreenSize = (960, 540) });
    readonly DrawList drawn = new();

    protected CanvasFixture()
    {
        Root = Scene.Spawn(new SceneObject("canvas").With(new Canvas()));
        // Game time stands still throughout, so what the tests see has to work in a paused game.
        Clock.Scale = 0;
    }

    protected SceneObject Root { get; }

    public void Dispose() => world.Dispose();

    protected SceneObject Element(float width, float height, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var element = Scene.Spawn("element", parent ?? Root);
        (element.Rect.Size, element.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return element;
    }

    protected void Frame() => world.Step(1 / 60f);

    protected QuadBatch Draw()
    {
        world.Draw(drawn);
        // Looks at the first batch alone, and fails if nothing was drawn.
        return drawn.Quads[0];
    }

    protected void Push(PointerAction action, float x, float y, float scroll = 0) =>
        Pointer.Push(new PointerEvent(action, Root.PointToWorld(new Vector3(x, y, 0)).XY, scroll));

    protected void Click(float x = 0, float y = 0) => Drag(x, y, x, y);

    protected void Drag(float fromX, float fromY, float toX, float toY)
    {
        // Press, move and release all arrive before a single frame, so controls must handle them
        // in order and not just look at the last state.
        Push(PointerAction.Down, fromX, fromY);
        Push(PointerAction.Move, toX, toY);
        Push(PointerAction.Up, toX, toY);
        Frame();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < .01f, $"Expected {expected} but found {actual}.");
}
