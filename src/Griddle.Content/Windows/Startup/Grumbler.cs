/*
 * Models the burger mascot from simple shapes and films it into a texture that a canvas image
 * shows. Portrait sets up the texture, the camera and the model on a stage of its own, and hands
 * the model to GrumblerActing, which moves it. Burger and Head assemble the parts by name from
 * small methods that each return the shapes of one mesh. Solids lists those same methods for
 * PrepareMeshes, so a new part belongs in both places to be prepared ahead.
 */
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Startup.Windows;

namespace Griddle.Content.Windows.Startup;

/// <summary>The diner's mascot, a burger with a grievance, as a model that is filmed into a picture on the canvas.</summary>
static class Grumbler
{
    /// <summary>How far the plate stands below the middle of the portrait, in canvas units.</summary>
    public const float FeetBelowMiddle = 270;

    const float PortraitUnits = 1138;
    /// <summary>
    /// Caps each side of the square film, so that a very tall screen does not ask for an ever
    /// larger texture.
    /// </summary>
    const int MostPixels = 1280;
    const float OutlineUnits = 7;
    const float UnitsPerMetre = 228;

    /// <summary>Stages lie one behind the other, far behind the canvas, so that no camera films another's model.</summary>
    const float StageSpacing = 8000;

    static readonly Color Seed = Palette.Cream, Crumb = Palette.Bun.Lighter(.45f), Crust = Color.Hex(0xDB8A35);

    /// <summary>
    /// Portraits that are up together need different stage numbers. Stage 1 puts the set at depth
    /// 8000 and stage 2 at 16000, while each camera sees only 4000 ahead. The camera's size is read
    /// once here, and the commercial copies it again each frame.
    /// </summary>
    public static SceneObject Portrait(string name, int stage)
    {
        // The film gets as many pixels as the portrait covers on screen, up to the cap. The
        // outline is scaled by the same ratio to keep its width in canvas units: at 1280 pixels it
        // is 7 * 1280 / 1138, about 7.9 pixels.
        int pixels = Math.Min((int)(PortraitUnits * Screen.Height / Canvas.UnitsHigh), MostPixels);
        var film = new Texture(pixels, pixels);
        var camera = new Camera
        {
            Target = film,
            OrthographicSize = TitleWindow.CameraSize,
            Far = StageSpacing / 2,
            LayerMask = 1 << Layers.Interface,
            ShadowDistance = 0,
            OutlineWidth = OutlineUnits * pixels / PortraitUnits,
            Lighting = Lighting.Afternoon with { Direction = new Vector3(.45f, -.55f, .7f).Normalized },
        };
        // The face is built towards positive z, away from the camera, so a half turn brings it
        // round and 12 degrees more set it slightly askew.
        var model = Burger().Turned(x: 12, y: 192).Scaled(UnitsPerMetre).At(y: -FeetBelowMiddle, z: 900);
        // The camera films only the interface layer, so the finished model, with all its children,
        // must be moved there.
        UtilTools.SetLayerRecursively(model, Layers.Interface);
        var set = Group("Stage", Group("Camera").With(camera), model).At(z: stage * StageSpacing);
        return Holder(name, PortraitUnits, PortraitUnits, set).With(new Image { Texture = film });
    }

    /// <summary>
    /// Starts making the burger's meshes on other cores. The first screen shows the burger, so a host that calls this before
    /// it opens its window does not keep that screen waiting for them.
    /// </summary>
    public static Task PrepareMeshes() => Task.Run(() => Parallel.ForEach(Solids(), shapes => MeshOf(shapes)));

    /// <summary>
    /// GrumblerActing finds its parts by the names body, head, pupils, grumpy and happy, so a
    /// renamed part must be renamed there too. The plate stays outside the body and so does not
    /// stretch with it.
    /// </summary>
    static SceneObject Burger() => Group("Grumbler",
            Model("plate", Plate()),
            Group("body", Model("filling", Filling()), Head().At(y: .82f)).At(y: .08f))
        .With(new GrumblerActing());

    /// <summary>
    /// The pupils are modelled around their own origin and placed here, so that a blink squeezes
    /// them about their middle and a glance shifts them from this spot.
    /// </summary>
    static SceneObject Head() => Group("head",
        Model("bun", Bun()),
        Scenery("seeds", Seeds()),
        Model("eyes", Eyes()),
        Scenery("pupils", Pupils()).At(0, .49f, .86f),
        Scenery("grumpy", Grumpy()),
        Scenery("happy", Happy()).Hidden(),
        Scenery("cheeks", Cheeks()));

    /// <summary>The shapes of each of the burger's meshes.</summary>
    static Shape[][] Solids() => [Plate(), Filling(), Bun(), Seeds(), Eyes(), Pupils(), Grumpy(), Happy(), Cheeks()];

    /// <summary>
    /// The outline runs from the axis out to the rim at 1.16 and back to the axis at height .08,
    /// which is where Burger sets the body.
    /// </summary>
    static Shape[] Plate() => [Lathe(Palette.White, (0, 0), (.8f, 0), (1.16f, .1f), (1.16f, .15f), (.8f, .08f), (0, .08f)).Detail(2)];

    /// <summary>
    /// The layers overlap slightly so that no gap shows: the patty is raised by .28 on a crust .3
    /// thick.
    /// </summary>
    static Shape[] Filling() =>
    [
        Cylinder(Crust, .9f, .3f, round: .14f).Detail(2).Faded(Crumb, .2f, .32f),
        Cylinder(Palette.Patty, .98f, .3f, round: .14f).Detail(2).Lumpy(.012f, .25f, 3).At(y: .28f),
        Cheese().At(y: .6f),
        Cylinder(Palette.Tomato, .9f, .13f, round: .06f).Glossy().At(y: .62f),
        Lettuce().At(y: .8f),
    ];

    /// <summary>
    /// Beyond .86 from the axis the cheese sinks with the square of the distance, so the corners
    /// droop and the rest stays flat. A point at 1.06 sinks 2.4 * .2 * .2, about .1. The slab is
    /// refined first to have points to bend.
    /// </summary>
    static Shape Cheese() => Slab(Palette.Mustard, .05f, Curves.RoundedRectangle(1.68f, 1.68f, .1f)).Refined(.06f)
        .Deformed(p => p with { Y = p.Y - 2.4f * MathF.Pow(MathF.Max(0, p.Flat.Length() - .86f), 2) }).Turned(y: 30);

    /// <summary>
    /// Fifteen leaves at steps of 24 degrees close the full circle, so the two numbers must change
    /// together.
    /// </summary>
    static Shape Lettuce() => Cylinder(Palette.Lettuce, .92f, .06f) + Repeat(15, i => Sphere(Palette.Lettuce, .23f, .06f, .17f)
        .Turned(x: 22 + 10 * Jitter(i, 3), z: 9 * Jitter(i, 4)).At(z: .9f).Turned(y: i * 24));

    static Shape[] Bun() =>
    [
        Lathe(Crust, Curves.Smooth([(0, 0), (.6f, 0), (.88f, .02f), .. Enumerable.Range(0, 9).Select(BunOutline)])).Detail(2),
        Hat().Turned(z: 14).At(-.14f, .84f, -.05f),
    ];

    static Shape[] Seeds() => [Repeat(16, SeedOnBun)];

    static Shape[] Eyes() => [Sphere(Palette.White, .19f, .21f, .12f).At(.25f, .52f, .76f).Mirrored()];

    static Shape[] Pupils() =>
        [(Sphere(Palette.Ink, .085f, .095f, .04f) + Sphere(Palette.White, .028f).Glowing().At(.03f, .035f, .03f)).Row(2, x: .46f)];

    /// <summary>
    /// The brows drop towards the nose and the mouth is higher in its middle than at its ends,
    /// which makes the frown; Happy bends the mouth the other way.
    /// </summary>
    static Shape[] Grumpy() =>
    [
        Rod(Palette.Ink, .062f, (.08f, .63f, .88f), (.46f, .79f, .74f)).Mirrored(),
        Tube(Palette.Ink, .034f, (-.2f, .14f, .94f), (-.08f, .215f, .95f), (.08f, .215f, .95f), (.2f, .14f, .94f)),
    ];

    static Shape[] Happy() =>
    [
        Tube(Palette.Ink, .045f, (.13f, .82f, .66f), (.27f, .87f, .63f), (.42f, .79f, .62f)).Mirrored(),
        Tube(Palette.Ink, .038f, (-.3f, .27f, .89f), (-.14f, .14f, .95f), (.14f, .14f, .95f), (.3f, .27f, .89f)),
    ];

    static Shape[] Cheeks() => [Sphere(Palette.Tomato.Lighter(.2f), .12f, .075f, .04f).Turned(y: 34).At(.53f, .28f, .755f).Mirrored()];

    /// <summary>
    /// Steps 0 to 8 cover a quarter of an ellipse, from (.95, .1) at the side to (0, .96) on the
    /// axis at the top.
    /// </summary>
    static Xy BunOutline(int step) => (.95f * MathF.Cos(step * MathF.PI / 16), .1f + .86f * MathF.Sin(step * MathF.PI / 16));

    /// <summary>Seeds lie at the sides and on top, clear of the face.</summary>
    static Shape SeedOnBun(int i)
    {
        // Even seeds go to one side and odd ones to the other, in pairs that move 9 degrees
        // further round from the face. The height wraps at 40 to scatter them: seed 7 is in pair
        // 3, so it lies 69 degrees round before jitter, and 26 + 51 % 40 = 37 degrees up.
        float around = (i % 2 * 2 - 1) * (42 + i / 2 * 9 + 8 * Jitter(i, 1)) * Scalar.RadiansPerDegree;
        float up = (26 + i / 2 * 17 % 40) * Scalar.RadiansPerDegree;
        var normal = new Vector3(MathF.Sin(around) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(around) * MathF.Cos(up));
        // The radii .95 and .86 and the lift of .1 repeat BunOutline's, so that the seeds lie on
        // the crust; change them together.
        return Sphere(Seed, .06f, .02f, .032f).Turned(y: 180 * Jitter(i, 2)).Pointed(normal)
            .At(normal.X * .95f, .1f + normal.Y * .86f, normal.Z * .95f);
    }

    static Shape Hat() => Merge(
        Cylinder(Palette.White, .33f, .3f, top: .36f),
        Sphere(Palette.White, .25f).Ring(6, .27f).At(y: .44f),
        Sphere(Palette.White, .3f).At(y: .54f));
}
