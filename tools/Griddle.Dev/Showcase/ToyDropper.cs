/*
 * Spawns toys one at a time, each with a body, a little above the place it is meant to rest. The
 * burger comes first, from the plate up, then the pyramid from its bottom row, then the loose
 * toys, so that what carries others is let go before them. The three sequences give resting places
 * relative to the owner; DropAll adds the height, the random nudge and the turn.
 */
using Griddle.Content;
using static Griddle.Content.Parts;
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Dev.Showcase;

/// <summary>Drops a burger layer by layer, a pyramid of blocks and some loose toys onto the surface that it stands on.</summary>
sealed class ToyDropper : Component
{
    /// <summary>
    /// Under earthly gravity a fall of 0.2 m takes about 0.20 s, just less than the 0.22 s between
    /// drops, so a piece can land before the next is let go.
    /// </summary>
    const float SecondsBetweenDrops = 0.22f, FallMetres = 0.2f, BlockSide = 0.1f;

    static readonly Color[] Paints = [Palette.Tomato, Palette.Teal, Palette.Mustard, Palette.Lettuce, Palette.Sky, Palette.Pink];

    protected override void Started() => StartRoutine(DropAll());

    IEnumerator<Wait> DropAll()
    {
        foreach (var toy in Burger().Concat(Pyramid()).Concat(LooseToys()))
        {
            // The nudge and the small turn below make the stacks slightly uneven, differently for
            // each seed.
            toy.LocalPosition += new Vector3(0, FallMetres, 0) + Rng.InsideSphere.Flat * 0.005f;
            Scene.Spawn(toy.Turned(y: Rng.Range(-12f, 12f)).With(new Body { Mass = 0.2f, AngularDrag = 4 }), Owner);
            yield return Wait.Seconds(SecondsBetweenDrops);
        }
    }

    static IEnumerable<SceneObject> Burger()
    {
        Shape[] layers =
        [
            Lathe(Palette.White, (0, 0), (.12f, 0), (.17f, .016f), (.165f, .022f), (.12f, .02f), (0, .02f)).Glossy(0.5f),
            Cylinder(Palette.Bun, .1f, .036f, round: .016f),
            Cylinder(Palette.Patty, .106f, .032f, round: .014f),
            Box(Palette.Mustard, .18f, .01f, .18f).Turned(y: 40).Standing(),
            Cylinder(Palette.Tomato, .098f, .018f, round: .007f).Glossy(),
            Slab(Palette.Lettuce, .014f, Curves.Polar(54, angle => .11f + .01f * MathF.Sin(angle * 9))),
            Merge(Dome(Palette.Bun, .104f, .075f), Seeds(5, .03f, .071f), Seeds(8, .066f, .058f)).Glossy(0.25f),
        ];
        // The sum of the thicknesses so far, which is where the next layer's underside belongs.
        float height = 0;
        foreach (var layer in layers)
        {
            // The collider is measured from the finished mesh, so it follows any change to a
            // layer's shape. The square cheese and the wavy lettuce get a plain cylinder as well.
            var box = layer.ToMesh().Bounds;
            yield return Model("Layer", layer).At(0, height, .14f)
                .With(new CylinderCollider { Center = box.Center, Radius = box.HalfSize.X, Height = box.Size.Y });
            height += box.Size.Y;
        }
    }

    static Shape Seeds(int count, float radius, float height) =>
        Sphere(Palette.Cream, .004f, .003f, .008f).At(y: height).Ring(count, radius);

    /// <summary>
    /// Rows of three, two and one blocks. Each row shifts by half a step of 0.125: row 0 stands at
    /// x = -0.3, -0.425 and -0.55, row 1 at -0.3625 and -0.4875, row 2 at -0.425. The whole-number
    /// row / 2 in the paint index makes the top block 6 - 1 = 5, so the six blocks take the six
    /// paints once each.
    /// </summary>
    static IEnumerable<SceneObject> Pyramid() =>
        from row in Enumerable.Range(0, 3)
        from place in Enumerable.Range(0, 3 - row)
        let paint = Paints[(row * 3 + place - row / 2) % Paints.Length]
        let star = Extrude(Palette.Cream, .012f, Curves.Star(5, .034f, .017f)).At(z: BlockSide / 2)
        select Model("Block", Box(paint, BlockSide, BlockSide, BlockSide), star)
            .At(-.3f - (place + row / 2f) * BlockSide * 1.25f, (row + .5f) * BlockSide, -.08f)
            .With(new BoxCollider { Size = new Vector3(BlockSide) });

    static IEnumerable<SceneObject> LooseToys() =>
    [
        Solid("Cup", Cylinder(Palette.White, .045f, .15f, top: .06f).Wedged(Palette.Tomato, 8),
            Cylinder(Palette.Cream, .064f, .014f).At(y: .145f),
            Rod(Palette.Teal, .007f, (0, .14f, 0), (.02f, .22f, 0))).At(.3f, 0, .02f),
        Solid("Doughnut", Torus(Palette.Bun, .052f, .028f).Banded(Palette.Pink, 0, 1).Glossy(0.7f).Standing()).At(.42f, 0, .22f),
        Solid("Shaker", Cylinder(Palette.Cream, .036f, .08f, top: .028f),
            Dome(Palette.Steel, .031f).At(y: .078f).Glossy()).At(.14f, 0, -.2f),
        Model("Ball", Sphere(Palette.Teal, .06f).Banded(Palette.Cream, -.016f, .016f).Turned(z: 25).Glossy()).At(-.34f, .06f, .22f)
            .With(new SphereCollider { Radius = .06f, Bounce = 0.6f }),
    ];

    /// <summary>
    /// The box collider fits the body alone; trimmings such as the cup's straw are only seen and
    /// touch nothing.
    /// </summary>
    static SceneObject Solid(string name, Shape body, params Shape[] trimmings) =>
        Model(name, [body, .. trimmings]).With(BoxCollider.Filling(body.ToMesh().Bounds));
}
