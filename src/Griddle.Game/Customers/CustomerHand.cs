using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// The hand a customer holds things in, and the point in it where they sit: taking a served dish into the fist, the meal
/// going down bite by bite so that it is seen to be eaten and not to vanish, and letting go of everything when the body goes.
/// </summary>
public sealed class CustomerHand
{
    /// <summary>
    /// What is left of the food after each bite, as a share of its size before it: three bites leave two thirds of it, so
    /// that it is seen going down and still reads as the dish that was served, never as crumbs.
    /// </summary>
    const float BiteLeaves = .88f;

    /// <summary>What is left of the cola after each sip, as a share of its height before it: three sips all but drain it.</summary>
    const float SipLeaves = .5f;

    /// <summary>Each sip tips the cup a little further back towards the drinker, so that the cola going down shows over its rim.</summary>
    const float SipTiltDegrees = 8;

    const float CrumbsSeconds = 1, SipSeconds = .3f;

    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>The hand that holds food.</summary>
    public SceneObject? Hand { get; set; }

    /// <summary>The point in the hand where food sits.</summary>
    public SceneObject? FoodPoint { get; set; }

    /// <summary>A robber holds things in its left hand, since its gun is in the right.</summary>
    public void Take(SceneObject body, bool isRobber)
    {
        Hand = body.Find(isRobber ? BodyPaths.HandL : BodyPaths.HandR);
        if (Hand == null)
            return;
        FoodPoint = Hand.Find(BodyPaths.HandFood);
        if (FoodPoint != null)
            return;
        FoodPoint = new SceneObject(BodyPaths.HandFood);
        FoodPoint.SetParent(Hand, keepWorldPose: false);
        Log.Error("Error:There is no original food in hand ");
    }

    /// <summary>The served dish goes into the fist, where that kind holds a dish or a cup, and is now being eaten.</summary>
    public void Hold(AIGrabbable dish, CustomerType kind)
    {
        var item = dish.mObject;
        item.LocalScale = Vector3.One;
        if (FoodPoint != null)
            item.SetParent(FoodPoint, keepWorldPose: true);
        var fit = BodyFit.Of(kind);
        item.LocalPosition = (dish.mNameEnum == IngredientName.cj_coke_cup ? fit?.Cola : fit?.Food) ?? Vector3.Zero;
        item.GetOrAdd<EffectKeep>().IsEnabled = true;
        dish.mDistanceGrabbable.CancelCollider_OnEat();
    }

    /// <summary>A bite lands: the food in hand gets smaller and crumbs fall from it; a sip lowers the cola in the cup.</summary>
    public void Bite(AIGrabbable? eaten, SceneObject? body)
    {
        if (eaten?.mObject is not { IsActive: true } food || food.Parent != FoodPoint)
            return;
        if (food.Find(ItemPaths.ColaLevel) is { } cola)
        {
            Sip(food, cola, body);
            return;
        }

        food.LocalScale *= BiteLeaves;
        if (Effects.GetEffect(EffectName.effects_crumbs, CrumbsSeconds) is { } crumbs)
            crumbs.Position = food.Position;
    }

    static void Sip(SceneObject cup, SceneObject cola, SceneObject? body)
    {
        cola.KillTweens(complete: true);
        cola.ScaleTo(cola.LocalScale with { Y = cola.LocalScale.Y * SipLeaves }, SipSeconds);
        if (cup.Find(ItemPaths.Model) is not { } model || body == null)
            return;
        model.KillTweens(complete: true);
        var drinkersRight = Quaternion.Inverse(cup.Rotation) * body.Right;
        model.TurnLocalTo(Quaternion.Around(drinkersRight, -SipTiltDegrees) * model.LocalRotation, SipSeconds);
    }

    /// <summary>A drained cup goes back to the kitchen upright, with its cola as full as the dispenser leaves it.</summary>
    public static void Refill(SceneObject cup)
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

    /// <summary>Everything held goes out of play, the dishes eaten for both orders included.</summary>
    public void Empty()
    {
        if (FoodPoint == null)
            return;
        foreach (var held in FoodPoint.Children.ToList())
            held.Get<DistanceGrabbable>()?.Exit();
    }
}
