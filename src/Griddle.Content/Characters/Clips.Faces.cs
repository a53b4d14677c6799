using Griddle.Game.Customers;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

// The faces that lie over the body's motion, and the upper-body poses that people lay over it.
public static partial class Clips
{
    const float SyllableSeconds = .13f;

    /// <summary>A face held, with a little life in the brows.</summary>
    public static Clip Holding(ExpressionType expression) => Clip.Loop("face_" + expression, 2)
        .Throughout(Expressions.Of(expression))
        .Sway(Turn(FaceParts.BrowL, z: 3).BothSides(), cycles: 2);

    /// <summary>A face that babbles: the mouth opens and shuts a syllable at a time.</summary>
    public static Clip Talking(ExpressionType expression)
    {
        var clip = Clip.Loop("talk_" + expression, SyllableSeconds * 6);
        for (int syllable = 0; syllable < 6; syllable++)
        {
            var face = syllable % 2 == 0 ? Expressions.MouthOpen(expression) : Expressions.Of(expression);
            clip.Key(syllable * SyllableSeconds, face, Ease.Step);
        }
        return clip.Hop(Turn(Head, x: -3), hops: 3);
    }

    /// <summary>A cup brought to the mouth for as long as a drink lasts, and lowered, for people, whose arms the base clip leaves free.</summary>
    public static readonly Clip CupToMouth = Clip.Once("upper_drink", DrinkSeconds)
        .Key(.35f, FoodToMouth, Ease.OutBack)
        .Key(1.9f, FoodToMouth)
        .Settle(Ease.OutBack);

    /// <summary>The head tipped back to drain the cup, and up again.</summary>
    public static readonly Clip HeadBack = Clip.Once("upper_sip", DrinkSeconds)
        .Key(.6f, Turn(Head, x: -25))
        .Key(1.9f, Turn(Head, x: -25))
        .Settle();

    const float DrinkSeconds = 2.4f;

    /// <summary>Sways the whole figure round and round: dazed, or winding up a throw.</summary>
    public static readonly Clip Circling = Clip.Loop("ani_circle", .8f)
        .Sway(Turn("", x: 7), phase: .25f)
        .Sway(Turn("", z: 7));
}
