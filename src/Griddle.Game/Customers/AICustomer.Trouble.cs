using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.Customers;

// The unhappy roads: anger, blows, throwing, theft, hurt and death, falls, and the reeling a robber never does.
public partial class AICustomer
{
    // Turning angry, once, which the customer's temper sees to.

    /// <summary>Turns the customer angry with its number of throws, unless it is dead or angry already.</summary>
    public void PlayAngry(int _attackTime) => anger.PlayAngry(_attackTime);

    /// <summary>Marks the bad review, which is booked when the customer leaves.</summary>
    public void AddBadToken() => anger.AddBadToken();

    /// <summary>Sprayed by the extinguisher: an old model is angry at once; the others cough first.</summary>
    public void TryAngry() => anger.TryAngry();

    // Being hit: a stop, a stuck knife, sparks; and what the customer does once the blow has passed.

    const float HitSparkSeconds = 2, HitSparkScale = .25f;
    const string KnifeName = "cj_knife";

    /// <summary>Stops the customer; one hit on its way to the seat stands still there, and a knife sticks in it.</summary>
    public override void Harmed(IAttacker attacker)
    {
        base.Harmed(attacker);
        if (MAIState == AIStateEnum.Enter)
            mAISM!.NextState(AIStateEnum.Wait);

        if (attacker is DistanceGrabbable { Owner.Name: KnifeName } knife)
        {
            knife.Return();
            knives.Stick(m_IKC);
        }

        if (Effects.GetEffect(EffectName.effects_hit, HitSparkSeconds) is { } spark)
        {
            spark.LocalScale = Vector3.One * HitSparkScale;
            spark.Position = attacker.AttackPos;
        }
    }

    /// <summary>The end of a flinch: a customer with a fight in it walks on; any other turns angry.</summary>
    public void AniEvent_BeHitOver() => anger.BeHitOver();

    public void AniEvent_BeFireHit() => anger.BeFireHit();

    internal void WalkOnIfGoing() => anger.WalkOnIfGoing();

    public void Notify_PunchOver(bool flag) => IsHarm = flag;

    /// <summary>The knives stuck in the customer.</summary>
    public List<SceneObject> knifeList => knives.Knives;

    public void KnifeListClear() => knives.Clear();

    // An angry customer throws the bad dish back, or a stone; a robber throws grenades. The customer's throw does it.

    /// <summary>What an angry customer throws when it has no dish to throw.</summary>
    public const string Stone = CustomerThrow.Stone;

    /// <summary>What it throws back for a bad steak: two slices of it, and for bad fries the bundle of them.</summary>
    public const string ThrownSteak = CustomerThrow.ThrownSteak, ThrownFries = CustomerThrow.ThrownFries;

    /// <summary>What is in hand for the next throw.</summary>
    public SceneObject? throwObj { get => throwing.InHand; set => throwing.InHand = value; }

    /// <summary>Puts the thing to throw into the hand and starts the throwing clip; its release is <see cref="AniEvent_ThrowStone"/>.</summary>
    public SceneObject? Attack() => throwing.Attack();

    /// <summary>The release of the throw: the thing flies at the player's eyes.</summary>
    public void AniEvent_ThrowStone() => throwing.Release();

    // Taking the coins that lie at the seat, and being caught at it, which the customer's theft does.

    public bool IsSteal { get => theft.IsSteal; set => theft.IsSteal = value; }

    public bool HasSteal { get => theft.HasSteal; set => theft.HasSteal = value; }

    public bool IsStealSuccess { get => theft.IsStealSuccess; set => theft.IsStealSuccess = value; }

    public bool IsStealView { get => theft.IsStealView; set => theft.IsStealView = value; }

    public List<SceneObject> StealMoneyObjs => theft.StealMoneyObjs;

    public void StealSuccess() => theft.StealSuccess();

    public void StealEnd() => theft.StealEnd();

    public void StealEnd_Punch() => theft.StealEnd_Punch();

    public void ClearSteal() => theft.ClearSteal();

    // Losing hit points, and dying of it.

    /// <summary>Shows the damage over the customer and on its body, and clears the bubble of the seat it holds.</summary>
    public void BeHurt(float damage)
    {
        var map = MapManager.Instance;
        if (mObject == null)
            return;
        if (mSeatNum >= 0 && mSeatNum < map._queueAIBaseQueue.Length && map._queueAIBaseQueue[mSeatNum] == mObject)
            Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
        Effects.GetDamageEffect(damage, mObject);
        mObject.GetOrAdd<HitFlash>().Flash();
    }

    /// <summary>Takes the damage; the blow that ends the hit points kills the customer at once, and only that one.</summary>
    public void SettleHurt(float damage, IngredientName weapon)
    {
        hp -= damage;
        if (hp > 0 || IsDie)
            return;
        IsDie = true;
        dieReason = weapon;
        NextState(AIStateEnum.Die);
        AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_4);
    }

    // Falling and getting up, which the customer's falls see to: a fallen customer gets up before anything else, and the falling
    // and getting-up acts move it through its fall states.

    public FallState FallState { get => falls.State; set => falls.State = value; }

    /// <summary>A robber keeps the clips it was made with.</summary>
    protected override bool SwapsClips => !IsRobber;

    protected override bool MayStart(AnimationClipName id) => falls.MayStart(id);

    protected override void Started(AnimationClipName id) => falls.Started(id);

    /// <summary>Up again: it pays for its joy, fights, walks on, or flees.</summary>
    public void AniEvent_FallUpOver() => falls.Up();

    /// <summary>Let go by the player: the ragdoll hands the body back to the animation over a second.</summary>
    public void AniEvent_FallUpGrabStart() => falls.HandBackFromTheRagdoll();

    public void AniEvent_FallUpGrabOver() => FallState = FallState.None;

    public void AniCallback_RobberFall()
    {
        FallState = FallState.None;
        SwitchAgent(false);
    }

    // A robber never reels, and the coats of the cat.

    protected override bool MayCircle => !IsRobber;

    /// <summary>Dresses a cat body in another coat: 1 the cow-patterned, 2 the ginger; 0 keeps its own. Nothing in play calls it.</summary>
    public static void ChangeCatSkin(SceneObject body, int skin) => CatCoats.ChangeCatSkin(body, skin);
}
