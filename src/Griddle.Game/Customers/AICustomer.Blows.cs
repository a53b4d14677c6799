using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// Being hit: a stop, a stuck knife, sparks; and what the customer does once the blow has passed.
public partial class AICustomer
{
    const AudioType HurtLine = (AudioType)18;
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
            StickKnife();
        }

        if (Effects.GetEffect(EffectName.effects_hit, HitSparkSeconds) is { } spark)
        {
            spark.LocalScale = Vector3.One * HitSparkScale;
            spark.Position = attacker.AttackPos;
        }
    }

    void StickKnife()
    {
        if (m_IKC?.mKnifePoints is not { Count: > 0 } points || Effects.GetEffect(EffectName.knife, SceneObjectManager.UntilDeactivated) is not { } knife)
            return;
        var point = points[Rng.Range(0, points.Count)];
        var holder = point.Parent ?? point;
        knife.SetParent(holder, keepWorldPose: false);
        (knife.Position, knife.LocalScale) = (point.Position, Vector3.One);
        knife.LookAt(holder.Position);
        knifeList.Add(knife);
    }

    /// <summary>The end of a flinch: a customer with a fight in it walks on; any other turns angry.</summary>
    public void AniEvent_BeHitOver()
    {
        if (AttackTime != 0)
        {
            WalkOnIfGoing();
            return;
        }

        AniEvent_BeFireHit();
    }

    public void AniEvent_BeFireHit()
    {
        if (AttackTime != 0)
            return;
        PlayAngry(Rng.Range(1, 3));
        PlayCustomerSound(HurtLine, AnimationClipName.ani_talkangry);
    }

    void WalkOnIfGoing()
    {
        if (MAIState is not (AIStateEnum.Exit or AIStateEnum.Enter))
            return;
        mAgent?.IsStopped = false;
        PlayAnim(AnimationClipName.ani_walk);
    }

    public void Notify_PunchOver(bool flag) => IsHarm = flag;

    public void KnifeListClear()
    {
        foreach (var knife in knifeList)
            knife.IsActive = false;
        knifeList.Clear();
    }
}
