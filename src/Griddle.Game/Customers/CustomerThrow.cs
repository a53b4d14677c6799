using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>An angry customer throws the bad dish back at the player's eyes, or a stone; a robber throws grenades.</summary>
public sealed class CustomerThrow(AICustomer thrower)
{
    const AudioType AttackSound = (AudioType)38;
    const float ThrownLifeSeconds = 4;
    const int WindUpChancePercent = 50;
    const float WindUpSpeed = 1.9f;
    const float CircleSettleSeconds = .02f;

    /// <summary>What an angry customer throws when it has no dish to throw.</summary>
    public const string Stone = "stone";

    /// <summary>What it throws back for a bad steak: two slices of it, and for bad fries the bundle of them.</summary>
    public const string ThrownSteak = "jcsc_steak_cut2", ThrownFries = nameof(IngredientName.jcsc_raw_potato_boxed);

    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>What is in hand for the next throw.</summary>
    public SceneObject? InHand { get; set; }

    /// <summary>Puts the thing to throw into the hand and starts the throwing clip; its release is <see cref="Release"/>.</summary>
    public SceneObject? Attack()
    {
        var (name, pool) = ThingToThrow();
        if (Effects.GetPoolObject(name, pool) is not { } thrown)
            return null;

        InHand = thrown;
        thrown.Get<Body>()?.RemoveNow();
        if (thrower.handFoodT != null)
            thrown.SetParent(thrower.handFoodT, keepWorldPose: false);
        (thrown.LocalRotation, thrown.LocalPosition, thrown.LocalScale) = (Quaternion.Identity, Vector3.Zero, Vector3.One);
        if (thrower.mGetFood is { } dish)
        {
            Log.Info($"{thrower.mObject?.Name} throws back its {dish.name}.");
            if (dish.mDishFoodType is FoodType.cpsc_fried_chicken or FoodType.cpsc_fried_steak)
                ServedLook.Show(thrown, dish);
        }

        thrown.IsActive = true;
        if (thrown.Get<EffectRecycle>() == null)
            thrown.Add<EffectRecycle>().ResetTime(ThrownLifeSeconds);
        thrower.PlayAnim(AnimationClipName.ani_attack);
        if (Rng.Range(0, 100) <= WindUpChancePercent && thrower.mCircleAni is { } circle)
        {
            circle.IsEnabled = true;
            circle.SetBool(BodyAnimation.IsHit, true);
            circle.Speed = WindUpSpeed;
        }

        return thrown;
    }

    (string Name, PoolEnum Pool) ThingToThrow()
    {
        if (thrower.IsRobber)
            return ("grenade", PoolEnum.Rubish);
        if (thrower.mGetFood == null || thrower.mFoodness >= DishTasting.AngryBelow)
            return (Stone, PoolEnum.ThrowObjs);
        return thrower.mGetFood.mDishFoodType switch
        {
            FoodType.cpsc_hamburg => ("tzw_hamburg", PoolEnum.ThrowObjs),
            FoodType.cpsc_fried_chicken => ("jcsc_chicken", PoolEnum.Ingredient),
            FoodType.cpsc_fried_steak => (ThrownSteak, PoolEnum.Ingredient),
            FoodType.cpsc_fried_potato => (ThrownFries, PoolEnum.Tool),
            FoodType.cpsc_coke => ("cj_coke_cup", PoolEnum.Tool),
            FoodType.cpsc_salad => ("cj_salad_bowl", PoolEnum.Tool),
            _ => (Stone, PoolEnum.ThrowObjs),
        };
    }

    /// <summary>The release of the throw: the thing flies at the player's eyes.</summary>
    public void Release()
    {
        if (InHand is not { } thrown)
            return;
        thrown.SetParent(MapManager.Instance.reCreateObjsT, keepWorldPose: true);
        thrown.GetOrAdd<Body>();
        thrown.GetOrAdd<AIStone>().Init(thrown, CameraManager.Instance.CenterEyeAnchor.Position, thrower, false);
        thrown.IsActive = true;
        AudioManager.Instance.PlaySound(AttackSound);
        InHand = null;
        if (thrower.mCircleAni is not { } circle)
            return;
        circle.IsEnabled = true;
        circle.SetBool(BodyAnimation.IsHit, false);
        circle.SetTrigger(BodyAnimation.CircleOver);
        var figure = circle.Owner;
        AIManager.Instance.DelayFunc(CircleSettleSeconds, () => figure.LocalRotation = Quaternion.Identity);
    }
}
