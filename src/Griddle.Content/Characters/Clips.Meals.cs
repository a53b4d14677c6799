using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

// The meal itself, paying for it, and the manners around it.
public static partial class Clips
{
    const ExpressionType Eat = ExpressionType.eat;

    /// <summary>Three big bites of what is in the right hand, chewing with the whole body; the last swallow ends the meal.</summary>
    public static readonly Clip Eating = Bites(Clip.Once("ani_eat", 2.6f), bites: 3, seconds: .7f, swallow: 2.3f);

    /// <summary>The straw to the lips, three long sips that each lower the cola, and the head tipped back for the last.</summary>
    public static readonly Clip Drinking = Clip.Once("ani_drink", 2.4f)
        .Key(.35f, FoodToMouth + Squash(.96f) + Expressions.Of(Eat), Ease.OutBack)
        .Key(1.9f, FoodToMouth + Turn(Head, x: -22) + Lean(-12) + Squash(1.04f) + Expressions.Of(ExpressionType.cool))
        .Settle(Ease.OutBack)
        .Hop(Turn(Head, x: -3) + Squash(1.01f), hops: 5, from: .5f, to: 1.8f)
        .Event(.7f, BodyAnimation.Events.Bite).Event(1.15f, BodyAnimation.Events.Bite).Event(1.6f, BodyAnimation.Events.Bite)
        .Event(2, BodyAnimation.Events.EatFoodOver);

    /// <summary>Puts money on the counter with the right hand and a little bow.</summary>
    public static readonly Clip Paying = Clip.Once("ani_paymoney1", 1.3f)
        .Key(.15f, Turn(ShoulderR, x: 30) + Squash(.96f))
        .Key(.55f, ReachRight + Turn(Head, x: 12) + Expressions.Of(ExpressionType.satisfied), Ease.OutBack)
        .Key(.9f, ReachRight + Turn(Head, x: 12) + Expressions.Of(ExpressionType.satisfied))
        .Settle(Ease.OutBack);

    public static readonly Clip Thanking = Clip.Once("pig_thank", 1.4f)
        .Key(.45f, Lean(30) + HandsToFace + Expressions.Of(ExpressionType.satisfied), Ease.OutBack)
        .Key(.9f, Lean(30) + HandsToFace + Expressions.Of(ExpressionType.satisfied))
        .Settle(Ease.OutBack);

    public static readonly Clip Refusing = Clip.Once("pig_refuse", 1.4f)
        .Key(.25f, Lean(-10) + Turn(ShoulderR, x: -80, z: -20) + Expressions.Of(ExpressionType.silent), Ease.OutBack)
        .Key(1.1f, Lean(-10) + Turn(ShoulderR, x: -80, z: -20) + Expressions.Of(ExpressionType.silent))
        .Settle()
        .Sway(Turn(Head, y: 22) + Turn(ShoulderR, y: 25), cycles: 3, from: .25f, to: 1.1f);

    /// <summary>Two-handed, cheeks full, for a big dish.</summary>
    public static readonly Clip EatingBig = Bites(Clip.Once("pig_eatBig", 2.4f), bites: 2, seconds: 1, swallow: 2.1f);

    public static readonly Clip Diarrhoea = Clip.Once("pig_diarrhea", 1.8f)
        .Key(.3f, Squash(.9f) + Turn(ShoulderL, x: -20, z: 25).BothSides() + Expressions.Of(ExpressionType.vomiting))
        .Key(1.5f, Squash(.88f) + Turn(ShoulderL, x: -20, z: 25).BothSides() + Expressions.Of(ExpressionType.vomiting))
        .Settle()
        .Sway(Turn(Base, z: 4) + Turn(LegL, z: 6).BothSides(), cycles: 6, from: .3f, to: 1.5f);

    /// <summary>
    /// Between bites the hand sinks only a little from the mouth, so that a long arm keeps the food before the face while
    /// it chews rather than lowering it to the chest, where it reads as a heap on the body and not as the dish being eaten.
    /// </summary>
    const float ChewHandDrops = .9f;

    /// <summary>
    /// Bites that raise the hand, stuff the mouth, take a piece off the food and chew with a bounce; the food stays up at
    /// the face until the swallow that ends the meal, and only the empty hand goes down.
    /// </summary>
    static ClipBuilder Bites(ClipBuilder clip, int bites, float seconds, float swallow)
    {
        var bite = FoodToMouth + Lean(14) + Squash(.94f) + Expressions.MouthOpen(Eat);
        var chew = FoodToMouth * ChewHandDrops + Lean(-4) + Squash(1.03f) + Expressions.Of(Eat);
        for (int i = 0; i < bites; i++)
        {
            float start = .15f + i * seconds;
            clip.Key(start + seconds * .3f, bite, Ease.OutBack).Event(start + seconds * .3f, BodyAnimation.Events.Bite)
                .Key(start + seconds * .6f, chew, Ease.OutQuad)
                .Hop(Turn(Head, x: 4) + Move(Base, y: .012f), hops: 3, from: start + seconds * .6f, to: start + seconds);
        }
        return clip.Key(swallow, chew).Event(swallow, BodyAnimation.Events.EatFoodOver).Settle();
    }
}
