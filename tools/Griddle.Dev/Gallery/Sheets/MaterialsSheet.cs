/*
 * Draws the same few shapes in each surface style, so that the styles can be compared. Most cells
 * wrap the shapes from Toys in a model or scenery object and leave the framing to Cell.Of.
 * FilmIntoTexture instead stages its own scene: it points the camera at a texture, which
 * FullScreenPicture then draws over the whole screen.
 */
using Griddle.Content;
using static Griddle.Content.Parts;
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Each way in which the renderer can draw a surface.</summary>
sealed class MaterialsSheet : Sheet
{
    static readonly Material Glass = Material.Outlined with { IsTransparent = true };

    public override IEnumerable<Cell> Cells() =>
    [
        Cell.Of("plain", () => Scenery("toys", Toys(Palette.Teal))),
        Cell.Of("outlined", () => Model(Toys(Palette.Bun))),
        Cell.Of("glossy", () => Model(Toys(Palette.Tomato).Glossy())),
        Cell.Of("steel", () => Model(Toys(Palette.Steel).Glossy())),
        Cell.Of("glowing", () => Scenery("toys", Toys(Palette.Mustard).Glowing(0.8f))),
        Cell.Of("glass", () => Group("glass",
            Model("outside", Glass, Toys(Palette.Glass.WithAlpha(0.4f)).Glossy()),
            Model(Sphere(Palette.Tomato, .03f).At(.07f, .06f)))),
        Cell.Of("mirrored and squashed", () =>
        {
            // The negative x scale mirrors the model, which turns the winding of its triangles
            // round, and the y scale halves its height. Together they test culling, outlines and
            // normals under an uneven scale.
            var toys = Model(Toys(Palette.Cream));
            toys.LocalScale = new Vector3(-1, 0.5f, 1);
            return toys;
        }),
        new("filmed into a texture", FilmIntoTexture),
        Cell.Of("thin parts", () => Group("thin",
            Model(Box(Palette.Mustard, .12f, .004f, .12f).At(.08f, .002f)),
            Model(ShapeKit.Sheet(Palette.Lettuce, 8, 8,
                (u, v) => new Vector3(-.02f - u * .12f, .03f * MathF.Sin(u * 3 + v), v * .12f - .06f))),
            Model(Extrude(Palette.Cream, .004f, Curves.Star(5, .06f, .03f)).At(0, .05f, -.1f)))),
    ];

    /// <summary>
    /// Each shape is lifted by half its height, so all three rest on y = 0: the sphere by its
    /// radius of .06, the box by half of .14 and the torus by its tube's .014.
    /// </summary>
    static Shape Toys(Color paint) => Merge(
        Sphere(paint, .06f).At(.07f, .06f),
        Box(paint, .09f, .14f, .09f).At(-.07f, .07f, -.04f),
        Torus(paint, .035f, .014f).At(-.03f, .014f, .09f));

    static void FilmIntoTexture()
    {
        // The camera is framed on the toys before its output is sent to the texture, which has the
        // screen's size so that the proportions stay the same.
        var camera = Studio.Frame(Studio.Prop(Model(Toys(Palette.Lettuce))));
        var film = new Texture(Screen.Width, Screen.Height);
        (camera.Target, camera.Background) = (film, null);
        Scene.Spawn("film").Add(new FullScreenPicture(film));
    }

    sealed class FullScreenPicture(Texture texture) : Component, IDrawable
    {
        public void Draw(DrawList list)
        {
            var batch = new QuadBatch { Space = QuadSpace.Screen };
            batch.Add(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            list.Quads.Add(batch);
        }

        /// <summary>
        /// Flips v for the position but not for the texture coordinate. On a screen of 800 by 600,
        /// Corner(0, 0) lies at (0, 600) and Corner(1, 1) at (800, 0).
        /// </summary>
        static QuadVertex Corner(float u, float v) =>
            new((new Vector2(u, 1 - v) * Screen.Size).WithZ(), new Vector2(u, v), Color.White.Packed);
    }
}
