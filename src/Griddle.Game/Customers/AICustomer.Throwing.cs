using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// An angry customer throws the bad dish back, or a stone; a robber throws grenades.
public partial class AICustomer
{
    const AudioType AttackSound = (AudioType)38;
    const float ThrownLifeSeconds = 4;
    const int WindUpChancePercent = 50;
    const float WindUpSpeed = 1.9f;
    const float CircleSettleSeconds = .02f;

    /// <summary>Puts the thing to throw into the hand and starts the throwing clip; its release is <see cref="AniEvent_ThrowStone"/>.</summary>
    public SceneObject? Attack()
    {
        var (name, pool) = ThingToThrow();
        if (Effects.GetPoolObject(name, pool) is not { } thrown)
            return null;

        throwObj = thrown;
        thrown.Get<Body>()?.RemoveNow();
        if (handFoodT != null)
            thrown.SetParent(handFoodT, keepWorldPose: false);
        (thrown.LocalRotation, thrown.LocalPosition, thrown.LocalScale) = (Quaternion.Identity, Vector3.Zero, Vector3.One);
        if (mGetFood != null)
        {
            Log.Info($"{mObject?.Name} throws back its {mGetFood.name}.");
            if (mGetFood.mDishFoodType is FoodType.cpsc_fried_chicken or FoodType.cpsc_fried_steak)
                ServedLook.Show(thrown, mGetFood);
        }

        thrown.IsActive = true;
        if (thrown.Get<EffectRecycle>() == null)
            thrown.Add<EffectRecycle>().ResetTime(ThrownLifeSeconds);
        PlayAnim(AnimationClipName.ani_attack);
        if (Rng.Range(0, 100) <= WindUpChancePercent && mCircleAni != null)
        {
            mCircleAni.IsEnabled = true;
            mCircleAni.SetBool(BodyAnimation.IsHit, true);
            mCircleAni.Speed = WindUpSpeed;
        }

        return thrown;
    }

    /// <summary>What an angry customer throws when it has no dish to throw.</summary>
    public const string Stone = "stone";

    /// <summary>What it throws back for a bad steak: two slices of it, and for bad fries the bundle of them.</summary>
    public const string ThrownSteak = "jcsc_steak_cut2", ThrownFries = nameof(IngredientName.jcsc_raw_potato_boxed);

    (string Name, PoolEnum Pool) ThingToThrow()
    {
        if (IsRobber)
            return ("grenade", PoolEnum.Rubish);
        if (mGetFood == null || mFoodness >= AngryBelow)
            return (Stone, PoolEnum.ThrowObjs);
        return mGetFood.mDishFoodType switch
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
    public void AniEvent_ThrowStone()
    {
        if (throwObj is not { } thrown)
            return;
        thrown.SetParent(MapManager.Instance.reCreateObjsT, keepWorldPose: true);
        thrown.GetOrAdd<Body>();
        thrown.GetOrAdd<AIStone>().Init(thrown, CameraManager.Instance.CenterEyeAnchor.Position, this, false);
        thrown.IsActive = true;
        AudioManager.Instance.PlaySound(AttackSound);
        throwObj = null;
        if (mCircleAni == null)
            return;
        mCircleAni.IsEnabled = true;
        mCircleAni.SetBool(BodyAnimation.IsHit, false);
        mCircleAni.SetTrigger(BodyAnimation.CircleOver);
        var circle = mCircleAni.Owner;
        AIManager.Instance.DelayFunc(CircleSettleSeconds, () => circle.LocalRotation = Quaternion.Identity);
    }
}
