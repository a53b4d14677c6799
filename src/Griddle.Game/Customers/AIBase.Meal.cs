namespace Griddle.Game.Customers;

// The dish an actor is served and how it is judged, and the clip events of the meal and the turn that every body's clips carry.
public abstract partial class AIBase
{
    public string mTargetFood = "";

    /// <summary>The second order, or empty.</summary>
    public string mTargetFood2 = "";

    public AIGrabbable? mGetFood;

    /// <summary>The dish name of the order that the dish taken fulfils.</summary>
    public string getFoodStr = "";

    /// <summary>How good the dish being eaten is, 0 to 100.</summary>
    public int mFoodness;

    /// <summary>What the actor pays for the dish being eaten.</summary>
    public int money;

    public bool IsTurn, HasAngry, HasTryAngry;

    /// <summary>The last bite: the dish leaves the hand's sight.</summary>
    public void AniEvent_EatFoodOver()
    {
        if (mGetFood is not { } dish)
            return;
        if (!dish.mDistanceGrabbable.IsEnabled)
            dish.mDistanceGrabbable.IsEnabled = true;
        dish.mObject.IsActive = false;
        dish.mObject.LocalScale = Vector3.One;
        PutAwayTheDish(dish.mObject);
        dish.mObject.Get<EffectFollow>()?.IsEnabled = false;
    }

    /// <summary>What else an eaten dish needs before it goes back; a customer's drained cup is refilled.</summary>
    protected virtual void PutAwayTheDish(SceneObject dish)
    {
    }

    /// <summary>The end of a turning clip: the turn stays in the body.</summary>
    public void AniEvent_TurnOver()
    {
        IsTurn = true;
        if (mAni == null || mObject == null)
            return;
        mObject.Rotation *= mAni.Owner.LocalRotation;
        mAni.Owner.LocalRotation = Quaternion.Identity;
    }
}
