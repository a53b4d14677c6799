using static Griddle.Engine.Animation.Postures;
namespace Griddle.Content.Characters;

/// <summary>
/// The features of every face: one set of eyes, brows and mouths for each mood, of which the expressions show some and
/// hide the rest. The open eyes, the brows and the gentle smile are what a face shows at rest.
/// </summary>
static partial class FaceParts
{
    public const string Eyes = "eyes", HappyEyes = "eyesHappy", ShutEyes = "eyesShut", CrossedEyes = "eyesX",
        StarEyes = "eyesStar", SqueezedEyes = "eyesSqueeze";

    public const string BrowL = "browL", BrowR = "browR";

    public const string Smile = "mouthSmile", Grin = "mouthGrin", Frown = "mouthFrown", OpenMouth = "mouthO",
        FlatMouth = "mouthFlat", WavyMouth = "mouthWavy", Smirk = "mouthSmirk", Teeth = "mouthTeeth";

    public const string Blush = "blush", Sweat = "sweat", Vein = "vein", Sick = "sick";

    /// <summary>
    /// The face group, at the head's origin; its blinking is its own, so no expression stops it. The features take the
    /// detail of the body that wears them.
    /// </summary>
    public static SceneObject Build(Face face, float detail = 1)
    {
        SceneObject Feature(string name, Shape shape) => FaceParts.Feature(name, shape.Detail(detail));

        var group = Group("face",
            OpenEyesWithLids(face, detail), Feature(HappyEyes, Arcs(face, up: true)), Feature(ShutEyes, Arcs(face, up: false)),
            Feature(CrossedEyes, Crosses(face)), Feature(StarEyes, Stars(face)), Feature(SqueezedEyes, Chevrons(face)),
            Brow(face, BrowL, -1, detail), Brow(face, BrowR, 1, detail),
            Feature(Smile, Mouth(face, SmileLine(face.MouthLines, face.MouthWidth, .45f))), Feature(Grin, Mouth(face, GrinShape(face.MouthWidth))),
            Feature(Frown, Mouth(face, SmileLine(face.MouthLines, face.MouthWidth * .8f, -.4f))),
            Feature(OpenMouth, Mouth(face, OShape(face.MouthWidth))), Feature(FlatMouth, Mouth(face, Line(face.MouthLines, face.MouthWidth * .7f))),
            Feature(WavyMouth, Mouth(face, Zigzag(face.MouthLines, face.MouthWidth))), Feature(Smirk, Mouth(face, SmirkLine(face.MouthLines, face.MouthWidth))),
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

    const string Eyeballs = "eyeballs", Lids = "lids";

    /// <summary>The open eyes, and the closed lids that a blink shows while it squeezes the eyes shut.</summary>
    static SceneObject OpenEyesWithLids(Face face, float detail) => Group(Eyes,
            Feature(Eyeballs, OpenEyes(face).At(y: -face.EyeY).Detail(detail)),
            Feature(Lids, Arcs(face, up: false).At(y: -face.EyeY).Detail(detail)).Hidden())
        .At(y: face.EyeY);

    static AnimatorGraph Blinking(Face face)
    {
        float shut = face.BlinkSeconds - .12f;
        var closed = Scale(Eyeballs, y: .05f).Show(Lids);
        return new(new AnimatorLayer().State("Blink", Clip.Loop("blink", face.BlinkSeconds)
            .Key(shut - .06f, Posture.Rest).Key(shut, closed, Ease.InQuad).Key(shut + .05f, closed)
            .Key(face.BlinkSeconds - .02f, Posture.Rest, Ease.OutQuad)));
    }
}
