namespace Griddle.Game.Customers;

// The meal going down bite by bite, so that a served dish is seen to be eaten and not to vanish.
public partial class AICustomer
{
    /// <summary>What is left of the food after each bite, as a share of its size before it.</summary>
    const float BiteLeaves = .72f;

    /// <summary>What is left of the cola after each sip, as a share of its height before it: three sips all but drain it.</summary>
    const float SipLeaves = .5f;

    /// <summary>Each sip tips the cup a little further back towards the drinker, so that the cola going down shows over its rim.</summary>
    const float SipTiltDegrees = 8;

    const float CrumbsSeconds = 1, SipSeconds = .3f;

    /// <summary>A bite lands: the food in hand gets smaller and crumbs fall from it; a sip lowers the cola in the cup.</summary>
    public void AniEvent_Bite()
    {
        if (mGetFood?.mObject is not { IsActive: true } food || food.Parent != handFoodT)
            return;
        if (food.Find(ItemPaths.ColaLevel) is { } cola)
        {
            Sip(food, cola);
            return;
        }

        food.LocalScale *= BiteLeaves;
        if (Effects.GetEffect(EffectName.effects_crumbs, CrumbsSeconds) is { } crumbs)
            crumbs.Position = food.Position;
    }

    void Sip(SceneObject cup, SceneObject cola)
    {
        cola.KillTweens(complete: true);
        cola.ScaleTo(cola.LocalScale with { Y = cola.LocalScale.Y * SipLeaves }, SipSeconds);
        if (cup.Find(ItemPaths.Model) is not { } model || tran is not { } body)
            return;
        model.KillTweens(complete: true);
        var drinkersRight = Quaternion.Inverse(cup.Rotation) * body.Right;
        model.TurnLocalTo(Quaternion.Around(drinkersRight, -SipTiltDegrees) * model.LocalRotation, SipSeconds);
    }

    /// <summary>A drained cup goes back to the kitchen upright, with its cola as full as the dispenser leaves it.</summary>
    static void Refill(SceneObject cup)
    {
        if (cup.Find(ItemPaths.ColaLevel) is not { } cola)
            return;
        cola.KillTweens();
        cola.LocalScale = Vector3.One;
        if (cup.Find(ItemPaths.Model) is { } model)
        {
            model.KillTweens();
            model.LocalRotation = Quaternion.Identity;
        }
    }
}
