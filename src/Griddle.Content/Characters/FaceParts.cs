using static Griddle.Engine.Animation.Postures;
namespace Griddle.Content.Characters;

/// <summary>
/// The features of every face: one set of eyes, brows and mouths for each mood, of which the expressions show some and
/// hide the rest. The open eyes, the brows and the gentle smile are what a face shows at rest.
/// </summary>
static class FaceParts
{
    public const string Eyes = "eyes", HappyEyes = "eyesHappy", ShutEyes = "eyesShut", CrossedEyes = "eyesX",
        StarEyes = "eyesStar", SqueezedEyes = "eyesSqueeze";

    public const string BrowL = "browL", BrowR = "browR";

    public const string Smile = "mouthSmile", Grin = "mouthGrin", Frown = "mouthFrown", OpenMouth = "mouthO",
        FlatMouth = "mouthFlat", WavyMouth = "mouthWavy", Smirk = "mouthSmirk", Teeth = "mouthTeeth";

    public const string Blush = "blush", Sweat = "sweat", Vein = "vein", Sick = "sick";

    static readonly Color MouthInside = Color.Hex(0x6E2434), Tongue = Color.Hex(0xF07C86);
    static readonly Color Sickly = Color.Hex(0x8FCB4A);

    /// <summary>The face group, at the head's origin; its blinking is its own, so no expression stops it.</summary>
    public static SceneObject Build(Face face)
    {
        var group = Group("face",
            Feature(Eyes, OpenEyes(face).At(y: -face.EyeY)).At(y: face.EyeY), Feature(HappyEyes, Arcs(face, up: true)), Feature(ShutEyes, Arcs(face, up: false)),
            Feature(CrossedEyes, Crosses(face)), Feature(StarEyes, Stars(face)), Feature(SqueezedEyes, Chevrons(face)),
            Brow(face, BrowL, -1), Brow(face, BrowR, 1),
            Feature(Smile, Mouth(face, SmileLine(face.MouthWidth, .45f))), Feature(Grin, Mouth(face, GrinShape(face.MouthWidth))),
            Feature(Frown, Mouth(face, SmileLine(face.MouthWidth * .8f, -.4f))),
            Feature(OpenMouth, Mouth(face, OShape(face.MouthWidth))), Feature(FlatMouth, Mouth(face, Line(face.MouthWidth * .7f))),
            Feature(WavyMouth, Mouth(face, Zigzag(face.MouthWidth))), Feature(Smirk, Mouth(face, SmirkLine(face.MouthWidth))),
            Feature(Teeth, Mouth(face, TeethShape(face.MouthWidth))),
            Feature(Blush, face.Pair(_ => Sphere(Palette.Pink.Darker(.05f), face.EyeSize * .9f, face.EyeSize * .5f, .004f),
                face.EyeSpacing * 1.35f, face.EyeY - face.EyeSize * 1.7f)),
            Feature(Sweat, face.Place(Drop(face.EyeSize), face.Radius * .62f, face.EyeY + face.EyeSize * 2.2f, lift: .02f)),
            Feature(Vein, face.Place(VeinMark(face.EyeSize), -face.Radius * .5f, face.EyeY + face.EyeSize * 3, lift: .01f)),
            Feature(Sick, face.Pair(_ => SickLines(face.EyeSize), face.EyeSpacing, face.EyeY - face.EyeSize * 1.9f)));
        foreach (var hidden in new[] { HappyEyes, ShutEyes, CrossedEyes, StarEyes, SqueezedEyes, Grin, Frown, OpenMouth,
                     FlatMouth, WavyMouth, Smirk, Teeth, Blush, Sweat, Vein, Sick })
            group.Child(hidden).IsActive = false;
        return group.With(new Animator(Blinking(face)));
    }

    static SceneObject Feature(string name, Shape shape) => Scenery(name, shape);

    static AnimatorGraph Blinking(Face face) => new(new AnimatorLayer().State("Blink", Clip.Loop("blink", face.BlinkSeconds)
        .Key(face.BlinkSeconds - .2f, Posture.Rest).Key(face.BlinkSeconds - .12f, Scale(Eyes, y: .08f), Ease.InQuad)
        .Key(face.BlinkSeconds - .04f, Posture.Rest, Ease.OutQuad)));

    /// <summary>White, a big pupil and a bright highlight that catches the key light.</summary>
    static Shape OpenEyes(Face face)
    {
        float size = face.EyeSize;
        Shape Eye(float side) => Merge(
            Sphere(Palette.White, size, size * 1.18f, size * .45f),
            Sphere(face.Pupil, size * .62f, size * .74f, size * .3f).At(side * size * .08f, -size * .05f, size * .26f),
            Sphere(Palette.White, size * .22f).At(side * size * .1f + size * .16f, size * .28f, size * .5f).Glowing(.6f),
            Sphere(Palette.White, size * .1f).At(-size * .18f, -size * .3f, size * .48f).Glowing(.6f));
        return face.Pair(Eye, face.EyeSpacing, face.EyeY);
    }

    static Shape Arcs(Face face, bool up)
    {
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
            float angle = MathF.PI / 2 + i * MathF.PI / 5, reach = i % 2 == 0 ? size : size * .45f;
            return new Xy(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
        }).ToArray();
        return face.Pair(_ => Extrude(Palette.Gold, size * .3f, points).Glossy().Glowing(.3f), face.EyeSpacing, face.EyeY);
    }

    /// <summary>&gt; &lt;: screwed shut with pain or effort.</summary>
    static Shape Chevrons(Face face)
    {
        float size = face.EyeSize * .9f;
        return face.Pair(side => Tube(face.Lines, size * .2f, (side * size, size * .7f, 0), (-side * size * .6f, 0, 0),
            (side * size, -size * .7f, 0)), face.EyeSpacing, face.EyeY);
    }

    static SceneObject Brow(Face face, string name, float side)
    {
        float size = face.EyeSize;
        var (point, facing) = face.OnSkin(side * face.EyeSpacing, face.EyeY + size * 1.75f);
        var shape = Tube(face.Lines, t => size * (.16f + .06f * MathF.Sin(t * MathF.PI)), (-size * .8f, -size * .08f, .004f),
            (0, size * .1f, .004f), (size * .8f, -size * .08f, .004f));
        var brow = Scenery(name, shape).At(point);
        brow.LocalRotation = facing;
        return brow;
    }

    static Shape Mouth(Face face, Shape mouth) => face.Place(mouth, 0, face.MouthY, face.MouthZ);

    static Shape SmileLine(float width, float bend) =>
        Tube(Palette.Ink, width * .16f, (-width, width * bend, 0), (0, -width * bend * .6f, 0), (width, width * bend, 0));

    static Shape Line(float width) => Rod(Palette.Ink, width * .2f, (-width, 0, 0), (width, 0, 0));

    static Shape Zigzag(float width) => Pipe(Palette.Ink, width * .13f,
        (-width, 0, 0), (-width * .5f, width * .25f, 0), (0, 0, 0), (width * .5f, width * .25f, 0), (width, 0, 0));

    static Shape SmirkLine(float width) =>
        Tube(Palette.Ink, width * .16f, (-width * .8f, 0, 0), (width * .2f, -width * .12f, 0), (width * .9f, width * .35f, 0));

    /// <summary>A wide open laugh: a half moon with a tongue in it.</summary>
    static Shape GrinShape(float width)
    {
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

    static Shape TeethShape(float width) => Box(Palette.White, width * 2, width * .8f, width * .2f, width * .3f)
        + Rod(Palette.Ink.Lighter(.2f), width * .05f, (-width * .9f, 0, width * .1f), (width * .9f, 0, width * .1f))
        + Repeat(3, i => Rod(Palette.Ink.Lighter(.2f), width * .04f, (0, -width * .35f, width * .1f), (0, width * .35f, width * .1f))
            .At(x: (i - 1) * width * .6f));

    static Shape Drop(float size) => Lathe(Palette.Sky.Lighter(.2f), (0, -size * .8f), (size * .55f, -size * .5f),
        (size * .5f, 0), (0, size * .9f)).Scaled(z: .4f).Glossy();

    static Shape VeinMark(float size) => Repeat(4, i => Tube(Palette.Tomato, size * .16f,
        (size * .3f, size * .9f, 0), (size * .25f, size * .3f, 0), (size * .9f, size * .25f, 0)).Turned(z: i * 90));

    static Shape SickLines(float size) => Repeat(3, i => Rod(Sickly, size * .1f, (0, 0, 0), (0, -size * .7f, 0))
        .At(x: (i - 1) * size * .45f));
}
