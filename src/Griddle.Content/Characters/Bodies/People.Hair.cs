namespace Griddle.Content.Characters.Bodies;

// Hair, in the head's space: the head is a ball of radius .2 round (0, .1, 0), its face towards +z.
static partial class People
{
    /// <summary>
    /// A shell over the head, open at the face below <paramref name="fringeY"/> and ending at <paramref name="bottomY"/>.
    /// </summary>
    static Shape HairCap(Color hair, float fringeY, float bottomY, float puff = .022f) =>
        Sphere(hair, .2f + puff, .21f + puff, .195f + puff).At(0, .11f, -.008f)
            .Without(p => MathF.Max(MathF.Min(p.Z - .04f, fringeY - p.Y), bottomY - p.Y))
            .TwoSided();

    static Shape Bob(Color hair) => HairCap(hair, .2f, -.02f, .03f)
        + Sphere(hair, .09f, .05f, .06f).Turned(z: 20).At(-.07f, .29f, .12f);

    static Shape Ponytail(Color hair) => HairCap(hair, .19f, .06f)
        + Tube(hair, t => .055f * (1 - t * .5f), (0, .22f, -.19f), (0, .14f, -.28f), (0, -.02f, -.27f))
        + Sphere(Palette.Tomato, .035f).At(0, .2f, -.21f);

    static Shape Long(Color hair) => HairCap(hair, .2f, -.2f, .03f).Scaled(x: 1.06f)
        + Sphere(hair, .1f, .05f, .06f).Turned(z: -15).At(.06f, .29f, .12f);

    static Shape Bun(Color hair) => HairCap(hair, .2f, .05f, .012f)
        + Sphere(hair, .085f).At(0, .33f, -.06f).Lumpy(.006f, .03f, 2);

    static Shape Crop(Color hair) => HairCap(hair, .23f, .05f, .01f);

    static Shape Quiff(Color hair) => HairCap(hair, .23f, .06f, .012f)
        + Tube(hair, t => .06f * (1 - t * .6f), (0, .26f, .08f), (0, .33f, .16f), (0, .3f, .22f));

    /// <summary>A cap worn high over cropped hair, its peak above the brows, so that the eyes and brows show under it.</summary>
    static Shape Cap(Color cloth, Color hair) => Crop(hair)
        + Dome(cloth, .196f, .13f).At(0, .212f, -.008f)
        + Cylinder(cloth, .12f, .015f).Scaled(z: .9f).Turned(x: -8).At(0, .214f, .16f) + Sphere(Palette.White, .025f).At(0, .34f, -.008f);

    static Shape Curls(Color hair) => HairCap(hair, .21f, .04f, .02f)
        + Repeat(12, i => Sphere(hair, .05f).At(
            MathF.Cos(i * 2.4f) * .17f, .18f + MathF.Sin(i * 1.3f) * .07f, MathF.Sin(i * 2.4f) * .15f - .02f))
            .Lumpy(.005f, .02f, 4);

    static Shape Moustache(Color hair) =>
        Tube(hair, t => .018f * MathF.Sin(MathF.PI * (.15f + t * .7f)), (-.06f, .02f, .18f), (0, .045f, .2f), (.06f, .02f, .18f));

    static Shape Beard(Color hair) => Sphere(hair, .16f, .1f, .1f).At(0, -.02f, .1f)
        .Without(p => MathF.Min(p.Z - .05f, p.Y - .0f)) + Moustache(hair);
}
