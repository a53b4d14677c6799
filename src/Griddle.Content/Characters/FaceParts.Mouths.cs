/*
 * Models the mouths and the marks that go with a mood, each drawn round the origin and scaled by
 * the width or size passed in. Build in the other half of the class seats the mouths through Mouth
 * and the marks through Face, then names each one for the expressions to show or hide.
 */
namespace Griddle.Content.Characters;

// Mouths for every mood, and the blush, sweat, vein and sickly lines that go with them.
static partial class FaceParts
{
    static readonly Color MouthInside = Color.Hex(0x6E2434), Tongue = Color.Hex(0xF07C86);
    static readonly Color Sickly = Color.Hex(0x8FCB4A);

    /// <summary>
    /// Without a MouthZ the depth comes from the ball of the head; a muzzle or beak gives its own.
    /// </summary>
    static Shape Mouth(Face face, Shape mouth) => face.Place(mouth, 0, face.MouthY, face.MouthZ);

    /// <summary>
    /// The sign of bend decides the mood: .45 lifts the ends to .45 of the width and drops the
    /// middle to -.27, while the frown's -.4 turns that over.
    /// </summary>
    static Shape SmileLine(Color ink, float width, float bend) =>
        Tube(ink, width * .16f, (-width, width * bend, 0), (0, -width * bend * .6f, 0), (width, width * bend, 0));

    static Shape Line(Color ink, float width) => Rod(ink, width * .2f, (-width, 0, 0), (width, 0, 0));

    static Shape Zigzag(Color ink, float width) => Pipe(ink, width * .13f,
        (-width, 0, 0), (-width * .5f, width * .25f, 0), (0, 0, 0), (width * .5f, width * .25f, 0), (width, 0, 0));

    static Shape SmirkLine(Color ink, float width) =>
        Tube(ink, width * .16f, (-width * .8f, 0, 0), (width * .2f, -width * .12f, 0), (width * .9f, width * .35f, 0));

    /// <summary>A wide open laugh: a half moon with a tongue in it.</summary>
    static Shape GrinShape(float width)
    {
        // Thirteen points in steps of 15 degrees run along the lower half of an ellipse, and the
        // straight edge between first and last makes the flat top.
        var outline = Enumerable.Range(0, 13).Select(i =>
        {
            float angle = MathF.PI + i * MathF.PI / 12;
            return new Xy(MathF.Cos(angle) * width * 1.2f, MathF.Sin(angle) * width * 1.1f + width * .25f);
        }).ToArray();
        return Extrude(MouthInside, width * .3f, outline)
            + Sphere(Tongue, width * .55f, width * .3f, width * .15f).At(0, -width * .55f, width * .1f);
    }

    static Shape OShape(float width) => Sphere(MouthInside, width * .62f, width * .75f, width * .16f)
        + Sphere(Tongue, width * .4f, width * .22f, width * .1f).At(0, -width * .4f, width * .07f);

    /// <summary>
    /// One line across and three uprights at -.6, 0 and .6 of the width mark out two rows of four
    /// teeth.
    /// </summary>
    static Shape TeethShape(float width) => Box(Palette.White, width * 2, width * .8f, width * .2f, width * .3f)
        + Rod(Palette.Ink.Lighter(.2f), width * .05f, (-width * .9f, 0, width * .1f), (width * .9f, 0, width * .1f))
        + Repeat(3, i => Rod(Palette.Ink.Lighter(.2f), width * .04f, (0, -width * .35f, width * .1f), (0, width * .35f, width * .1f))
            .At(x: (i - 1) * width * .6f));

    /// <summary>
    /// The profile starts and ends at radius zero, which closes the drop at both tips.
    /// </summary>
    static Shape Drop(float size) => Lathe(Palette.Sky.Lighter(.2f), (0, -size * .8f), (size * .55f, -size * .5f),
        (size * .5f, 0), (0, size * .9f)).Scaled(z: .4f).Glossy();

    static Shape VeinMark(float size) => Repeat(4, i => Tube(Palette.Tomato, size * .16f,
        (size * .3f, size * .9f, 0), (size * .25f, size * .3f, 0), (size * .9f, size * .25f, 0)).Turned(z: i * 90));

    /// <summary>
    /// The lines hang down from y = 0, so the height at which they are placed is their top.
    /// </summary>
    static Shape SickLines(float size) => Repeat(3, i => Rod(Sickly, size * .1f, (0, 0, 0), (0, -size * .7f, 0))
        .At(x: (i - 1) * size * .45f));
}
