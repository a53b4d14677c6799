using Griddle.Game.Customers;
using static Griddle.Content.Characters.FaceParts;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>
/// Every face as a posture of the face's features. Each one says of every feature whether it shows, so that a face laid
/// over another replaces it whole.
/// </summary>
public static class Expressions
{
    sealed record Look(string Eyes, string Mouth, Posture Brows, params string[] Extras);

    static readonly string[] Features = [Eyes, HappyEyes, ShutEyes, CrossedEyes, StarEyes, SqueezedEyes,
        Smile, Grin, Frown, OpenMouth, FlatMouth, WavyMouth, Smirk, Teeth, Blush, Sweat, Vein, Sick];

    static readonly Posture Frowning = Turn(BrowL, z: -24).Move(BrowL, y: -.012f) + Turn(BrowR, z: 24).Move(BrowR, y: -.012f);
    static readonly Posture Worried = Turn(BrowL, z: 18).Move(BrowL, y: .006f) + Turn(BrowR, z: -18).Move(BrowR, y: .006f);
    static readonly Posture Raised = Move(BrowL, y: .014f).Move(BrowR, y: .014f);

    static Look LookOf(ExpressionType expression) => expression switch
    {
        ExpressionType.angry => new(Eyes, Teeth, Frowning, Vein),
        ExpressionType.silent => new(Eyes, FlatMouth, Worried, Sweat),
        ExpressionType.satisfied => new(HappyEyes, Grin, Raised, Blush),
        ExpressionType.exultant => new(StarEyes, Grin, Raised * 1.5f, Blush),
        ExpressionType.vomiting => new(SqueezedEyes, WavyMouth, Worried, Sick),
        ExpressionType.bright => new(StarEyes, OpenMouth, Raised, Blush),
        ExpressionType.snicker => new(ShutEyes, Smirk, Turn(BrowL, z: -14).Move(BrowR, y: .014f)),
        ExpressionType.ashamed => new(ShutEyes, WavyMouth, Worried, Blush, Sweat),
        ExpressionType.dead => new(CrossedEyes, WavyMouth, Posture.Rest),
        ExpressionType.cool => new(ShutEyes, Smirk, Turn(BrowL, z: -10).Turn(BrowR, z: 10)),
        ExpressionType.eat => new(HappyEyes, OpenMouth, Raised, Blush),
        ExpressionType.hurt => new(SqueezedEyes, OpenMouth, Worried, Sweat),
        _ => new(Eyes, Smile, Posture.Rest),
    };

    public static Posture Of(ExpressionType expression) => Showing(LookOf(expression));

    /// <summary>The same face with its mouth wide open: a shout, a bite, a syllable.</summary>
    public static Posture MouthOpen(ExpressionType expression)
    {
        var look = LookOf(expression);
        return Showing(look with { Mouth = look.Mouth == OpenMouth ? Grin : OpenMouth });
    }

    /// <summary>How far a jaw, such as a hen's lower beak, drops while the mouth is open.</summary>
    const float JawOpenDegrees = 30;

    static Posture Showing(Look look)
    {
        bool open = look.Mouth is OpenMouth or Grin or Teeth;
        var posture = look.Brows.Turn(Rig.Jaw, x: open ? JawOpenDegrees : 0);
        foreach (var feature in Features)
        {
            bool shows = feature == look.Eyes || feature == look.Mouth || look.Extras.Contains(feature);
            posture = shows ? posture.Show(feature) : posture.Hide(feature);
        }
        return posture;
    }
}
