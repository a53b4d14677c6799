/*
 * Models the eyes for each mood and the brows. Each eye method shapes one eye about the origin,
 * scaled by the face's EyeSize, and Face.Pair sets it on the skin at both sides; Build then names
 * the results so that expressions can show or hide them. Brows are separate scene objects because
 * expressions move them too.
 */
namespace Griddle.Content.Characters;

// Eyes for every mood, and the brows over them.
static partial class FaceParts
{
    /// <summary>White, a big pupil and a bright highlight that catches the key light.</summary>
    static Shape OpenEyes(Face face)
    {
        float size = face.EyeSize;
        // The pupil and highlights are pushed forward in z so that they stand out of the white.
        // The pupil shifts outward by side, while the large highlight lies towards +x of the pupil
        // in both eyes.
        Shape Eye(float side) => Merge(
            Sphere(Palette.White, size, size * 1.18f, size * .45f),
            Sphere(face.Pupil, size * .62f, size * .74f, size * .3f).At(side * size * .08f, -size * .05f, size * .26f),
            Sphere(Palette.White, size * .22f).At(side * size * .1f + size * .16f, size * .28f, size * .5f).Glowing(.6f),
            Sphere(Palette.White, size * .1f).At(-size * .18f, -size * .3f, size * .48f).Glowing(.6f));
        return face.Pair(Eye, face.EyeSpacing, face.EyeY);
    }

    static Shape Arcs(Face face, bool up)
    {
        // A positive rise arches the middle above the ends for happy eyes; the negative one sags
        // for shut eyes and blinking lids.
        float size = face.EyeSize, rise = up ? size * .7f : -size * .35f;
        return face.Pair(_ => Tube(face.Lines, size * .2f, (-size, -rise / 2, 0), (0, rise / 2, 0), (size, -rise / 2, 0)),
            face.EyeSpacing, face.EyeY);
    }

    static Shape Crosses(Face face)
    {
        float size = face.EyeSize * .85f;
        return face.Pair(_ => Rod(face.Lines, size * .2f, (-size, -size, 0), (size, size, 0))
            + Rod(face.Lines, size * .2f, (-size, size, 0), (size, -size, 0)), face.EyeSpacing, face.EyeY);
    }

    static Shape Stars(Face face)
    {
        float size = face.EyeSize * 1.25f;
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // Ten points, 36 degrees apart from the top, alternate between full reach and .45 of
            // it, which makes five tips.
            float angle = MathF.PI / 2 + i * MathF.PI / 5, reach = i % 2 == 0 ? size : size * .45f;
            return new Xy(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
        }).ToArray();
        return face.Pair(_ => Extrude(Palette.Gold, size * .3f, points).Glossy().Glowing(.3f), face.EyeSpacing, face.EyeY);
    }

    /// <summary>&gt; &lt;: screwed shut with pain or effort.</summary>
    static Shape Chevrons(Face face)
    {
        float size = face.EyeSize * .9f;
        // The tip lies at -side, so both chevrons point towards the nose.
        return face.Pair(side => Tube(face.Lines, size * .2f, (side * size, size * .7f, 0), (-side * size * .6f, 0, 0),
            (side * size, -size * .7f, 0)), face.EyeSpacing, face.EyeY);
    }

    static SceneObject Brow(Face face, string name, float side, float detail)
    {
        float size = face.EyeSize;
        // The tube is modelled round the origin and the object placed on the skin, so a brow turns
        // about its own middle.
        var (point, facing) = face.OnSkin(side * face.EyeSpacing, face.EyeY + size * 1.75f);
        var shape = Tube(face.Lines, t => size * (.16f + .06f * MathF.Sin(t * MathF.PI)), (-size * .8f, -size * .08f, .004f),
            (0, size * .1f, .004f), (size * .8f, -size * .08f, .004f));
        var brow = Scenery(name, shape.Detail(detail)).At(point);
        brow.LocalRotation = facing;
        return brow;
    }
}
