using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>The cola cup: under a free dispenser it fills in three seconds; ice dropped in floats in the cola.</summary>
public class Trigger_ColoCup : Trigger_Disgrabbable
{
    const string Dispenser = "jcsc_coke_machine", Ice = "twl_ice";
    public const float FillSeconds = 3;
    const float FillSpeed = 2 / 3f, IceEffectHeight = .1f;

    DistanceGrabbable? cup;

    public SceneObject? meffect_ice;

    /// <summary>The cup is filling.</summary>
    public bool isStartCoke;

    /// <summary>Game time at which filling started.</summary>
    public float clickSwitchTime;

    /// <summary>The dispenser spot that the cup stands on, and whether that dispenser took it.</summary>
    public SceneObject? PutPosT;

    public bool Entered;

    public Trigger_ColoMashine_Ver2? lastCokeSwitch;

    /// <summary>The cup's grab component; the cup's dish is cola from the first look on.</summary>
    public DistanceGrabbable? mDishGrabbable
    {
        get
        {
            if (cup == null && Owner.Parent?.Get<DistanceGrabbable>() is { } found)
            {
                cup = found;
                cup.mAiGrabbable.ChangeFoodType(cup.mAiGrabbable, FoodType.cpsc_coke);
            }

            return cup;
        }
    }

    static bool IsDispenser(Collider other) => other.Owner.Layer == Layers.Pour && other.Owner.Parent?.Name == Dispenser;

    public override void OnIngredientEnter(Collider other)
    {
        if (mDishGrabbable is not { } cup)
            return;
        if (IsDispenser(other) && other.Owner.Get<Trigger_ColoMashine_Ver2>() is { } dispenser)
        {
            if (cup.mAiGrabbable.IsFinish)
                return;
            (lastCokeSwitch, PutPosT) = (dispenser, other.Owner);
            if (dispenser.StartCoke(this))
                Entered = true;
        }
        else if (other.Owner.Name == Ice && ItemOf(other) is { } cube)
        {
            cube.ReleaseFromHand();
            cube.Owner.IsActive = false;
            ShowIceEffect();
            cup.mAiGrabbable.AddSeasoning(IngredientName.twl_ice);
            ShowFloatIce();
        }
    }

    void ShowIceEffect()
    {
        if (meffect_ice != null || SceneObjectManager.Instance.GetEffect(EffectName.effects_ice, SceneObjectManager.UntilDeactivated) is not { } effect)
            return;
        effect.SetParent(Owner, keepWorldPose: false);
        (effect.LocalPosition, effect.LocalRotation) = (new(0, IceEffectHeight, 0), Quaternion.Identity);
        meffect_ice = effect;
    }

    public override void OnIngredientExit(Collider other)
    {
        if (!IsDispenser(other) || StillStandsIn(other))
            return;
        PutPosT = null;
        Entered = false;
        other.Owner.Get<Trigger_ColoMashine_Ver2>()?.CupExit(this);
    }

    /// <summary>The floating ice shows the degree that the cup's seasoning shows.</summary>
    public void ShowFloatIce()
    {
        if (cup?.Owner is not { } body || body.Find(ItemPaths.SeasoningShown)?.Children.FirstOrDefault() is not { } shown)
            return;
        string degree = shown.Name.Replace(Ice, "");
        foreach (var ice in body.Find(ItemPaths.ColaIce)?.Children ?? [])
            ice.IsActive = ice.Name == Ice + degree;
    }

    /// <summary>The cola starts rising; the cup cannot be taken until it is full.</summary>
    public void Notify_StartCoke(float time)
    {
        if (mDishGrabbable is not { } cup)
            return;
        if (cup.Owner.Get<Animator>() is { } animator)
        {
            animator.IsEnabled = true;
            animator.SetTrigger(ItemPaths.ColaFillTrigger);
            animator.Speed = FillSpeed;
        }

        ShowFloatIce();
        cup.ReleaseFromHand();
        cup.IsEnabled = false;
        clickSwitchTime = time;
        isStartCoke = true;
    }

    /// <summary>The cup's middle, a quarter of its size each way, still overlaps the dispenser.</summary>
    bool StillStandsIn(Collider dispenser) => mDishGrabbable?.mCollider is { } body
        && Bounds.Around(Owner.Position, body.Bounds.Size / 2).Overlaps(dispenser.Bounds);

    /// <summary>
    /// Taking the cup up changes its colliders, and the physics then forgets the overlap without a word: the cup checks for
    /// itself whether it has left the dispenser, or else it would fly back there wherever it is let go.
    /// </summary>
    void CheckLeftDispenser()
    {
        if (Entered && PutPosT?.Get<Collider>() is { } dispenser && !StillStandsIn(dispenser))
            OnIngredientExit(dispenser);
    }

    protected override void Tick()
    {
        CheckLeftDispenser();
        if (!isStartCoke || Clock.Time - clickSwitchTime < FillSeconds || mDishGrabbable is not { } cup)
            return;

        cup.mAiGrabbable.FinishFood();
        isStartCoke = false;
        cup.IsEnabled = true;
        cup.Owner.Get<Animator>()?.IsEnabled = false;
        cup.ResetGrabTimeOnPutIngredient();
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        meffect_ice?.IsActive = false;
        meffect_ice = null;
        Entered = false;
    }
}
