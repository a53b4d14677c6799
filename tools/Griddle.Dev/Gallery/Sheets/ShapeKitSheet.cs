/*
 * Puts basic solids through the shape kit, most of them with one modifier such as bands or
 * stripes, and some joined to a second solid with +. The shapes themselves are built as soon as
 * Cells is called; Sample wraps each in a delegate, so that turning it into a model waits until
 * the cell is staged.
 */
using Griddle.Content;
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>A sampler of the shape kit, at the size of things on the worktop.</summary>
sealed class ShapeKitSheet : Sheet
{
    /// <summary>
    /// The dome stands at y .085, the height of the last lathe point, and its radius of .023 just
    /// covers that point's .022.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        Sample("box, banded", Box(Palette.Teal, .14f, .1f, .1f).Banded(Palette.Cream, -.015f, .015f)),
        Sample("lathe and dome", Lathe(Palette.Glass, (0, 0), (.028f, 0), (.032f, .05f), (.022f, .085f)).Glossy()
            + Dome(Palette.Steel, .023f).At(y: .085f)),
        Sample("cylinder, wedged", Cylinder(Palette.White, .035f, .12f, top: .048f).Wedged(Palette.Tomato, 7)),
        Sample("sphere, spotted", Sphere(Palette.White, .25f).Spotted(Palette.Ink, (.1f, .15f, .17f), .11f)),
        Sample("slab, striped",
            Slab(Palette.Patty, .025f, Curves.Blob((-.08f, 0), (0, .05f), (.08f, .02f), (.05f, -.05f), (0, -.025f)))
            .Striped(Palette.Ink, across: (1, 0, 1), spacing: .03f, width: .008f)),
        Sample("tapered tube, mirrored",
            Tube(Palette.Cream, t => .03f - .025f * t, (.04f, 0, 0), (.13f, .03f, 0), (.14f, .13f, 0)).Mirrored()),
        Sample("capsule, lumpy", Capsule(Palette.Bun, .05f, .15f).Refined(.02f).Lumpy(.006f, .05f)),
        Sample("extruded star on a torus", Extrude(Palette.Gold, .025f, Curves.Star(5, .07f, .035f)).At(y: .06f)
            + Torus(Palette.Tomato, .06f, .015f)),
    ];

    static Cell Sample(string label, Shape shape) => Cell.Of(label, () => Parts.Model(shape));
}
