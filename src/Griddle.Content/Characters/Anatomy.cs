namespace Griddle.Content.Characters;

/// <summary>Limbs and features that several kinds share, drawn for the figure's left side.</summary>
static class Anatomy
{
    /// <summary>A soft limb hanging from its joint, thicker at the top.</summary>
    public static Shape Arm(Color color, float length, float radius) =>
        Rod(color, radius, (0, 0, 0), (-radius * .3f, -length, 0), endRadius: radius * .85f);

    /// <summary>A round mitten with a thumb, so that it reads as a hand.</summary>
    public static Shape Mitten(Color color, float radius) =>
        Sphere(color, radius, radius * 1.05f, radius * .9f) + Sphere(color, radius * .42f).At(radius * .75f, radius * .2f, radius * .45f);

    /// <summary>A leg down to the floor with a shoe or foot pointing forward.</summary>
    public static Shape Leg(Color color, float hipHeight, float radius, Color foot, float footLength = 0) =>
        Rod(color, radius, (0, 0, 0), (0, -hipHeight + radius * 1.2f, 0), endRadius: radius * .9f)
        + Sphere(foot, radius * 1.15f, radius * .75f, footLength > 0 ? footLength : radius * 1.6f)
            .At(0, -hipHeight + radius * .75f, radius * .55f);

    /// <summary>A hoof: a little cylinder with a cleft.</summary>
    public static Shape HoofLeg(Color color, float hipHeight, float radius, Color hoof) =>
        Rod(color, radius, (0, 0, 0), (0, -hipHeight + radius * 1.4f, 0), endRadius: radius * .9f)
        + Cylinder(hoof, radius * 1.05f, radius * 1.1f, top: radius * .95f).At(y: -hipHeight)
        + Box(Palette.Ink, radius * .2f, radius * .8f, radius * 1.4f).At(0, -hipHeight + radius * .5f, radius * .7f);

    /// <summary>A bird's thin leg with three toes.</summary>
    public static Shape BirdLeg(Color color, float hipHeight, float radius) =>
        Rod(color, radius, (0, 0, 0), (0, -hipHeight + radius, 0))
        + Repeat(3, toe => Rod(color, radius * .9f, (0, 0, 0), (0, 0, radius * 5)).Turned(y: (toe - 1) * 35))
            .At(0, -hipHeight + radius, 0);

    /// <summary>An ear that stands out from the side of the head: a flattened, pointed leaf with a pink inside.</summary>
    public static Shape Ear(Color outside, Color inside, float length, float width) =>
        Sphere(outside, width, length, width * .35f).At(y: length * .85f)
        + Sphere(inside, width * .6f, length * .7f, width * .2f).At(0, length * .85f, width * .18f);

    /// <summary>A tail curling through the points, tapering to its tip.</summary>
    public static Shape Tail(Color color, float radius, params Xyz[] path) => Tube(color, t => radius * (1 - t * .6f), path);

    /// <summary>A body round its hips: a squashed egg, wider at the bottom.</summary>
    public static Shape Belly(Color color, float width, float height, float depth) => Lathe(color,
        (0, -height * .5f), (width * .8f, -height * .42f), (width, -height * .1f), (width * .85f, height * .35f),
        (width * .5f, height * .55f), (0, height * .6f)).Scaled(z: depth / width);
}
