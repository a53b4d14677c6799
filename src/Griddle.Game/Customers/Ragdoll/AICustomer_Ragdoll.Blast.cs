namespace Griddle.Game.Customers;

// A throw by the player and a grenade's blast.
public sealed partial class AICustomer_Ragdoll
{
    const float explosionForce = 2000;
    const float explosionRadius = 5;
    const int BlastDamage = 9999;
    const float RecoverSeconds = 1;
    const float ReviveSeconds = .1f;
    const float PushSeconds = .5f;
    const float PushStopMetres = .5f;

    bool IsPushing;
    float pushTimer;
    Vector3 pushForce;
    Vector3 pushEndCol;

    /// <summary>A blast close enough throws every part and kills the customer; the robber's own blast spares the robber.</summary>
    public void Boom(SceneObject explosion, bool isRobber)
    {
        if (ragdoll == null || mCustomer == null || (isRobber && mCustomer.mCustomerType == CustomerType.Robber))
            return;
        if (Vector3.Distance(explosion.Position, ragdoll.Owner.Position) > explosionRadius)
            return;

        ragdoll.Owner.IsActive = true;
        ragdoll.IsEnabled = true;
        foreach (var muscle in ragdoll.Muscles)
            muscle.Part.AddExplosionForce(explosionForce, explosion.Position, explosionRadius);
        ragdoll.MuscleWeight = 0;
        ragdoll.State = RagdollState.Dead;
        StartRoutine(Recover());
        mCustomer.SettleHurt(BlastDamage, isRobber ? IngredientName.robberbullet : 0);
    }

    /// <summary>The player lets go with a swing: the body slides on for at most half a second.</summary>
    public void PushTarget(Vector3 velocity)
    {
        handT = null;
        IsPushing = true;
        pushForce = new Vector3(-velocity.X, 0, -velocity.Z);
        pushEndCol = Owner.Position + pushForce;
        pushTimer = 0;
    }

    void UpdatePush()
    {
        if (!IsPushing)
            return;
        float dt = Clock.Delta;
        var step = 2 * pushForce * dt;
        Owner.Position += step with { Y = 0 };
        pushTimer += dt;
        if (Vector3.Distance(Owner.Position.Flat, pushEndCol.Flat) > PushStopMetres && pushTimer < PushSeconds)
            return;
        IsPushing = false;
        Stop_Grab();
    }

    /// <summary>The body is brought to where the ragdoll lies, and after a moment the ragdoll is alive again.</summary>
    IEnumerator<Wait> Recover()
    {
        yield return Wait.Seconds(RecoverSeconds);
        if (ragdoll is not { Muscles: [var first, ..] })
            yield break;
        var lying = ragdoll.Owner;
        var holder = lying.Parent;
        lying.SetParent(holder?.Parent, keepWorldPose: true);
        Owner.Position = first.Part.Owner.Position with { Y = Owner.Position.Y };
        lying.SetParent(holder, keepWorldPose: true);
        yield return Wait.Seconds(ReviveSeconds);
        ragdoll.State = RagdollState.Alive;
        ragdoll.MuscleWeight = 1;
        if (mCustomer is { IsDie: false })
            mCustomer.PlayAnim(AnimationClipName.ani_fallUp_grab);
    }
}
