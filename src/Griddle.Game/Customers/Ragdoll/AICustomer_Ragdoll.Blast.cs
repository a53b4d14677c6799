using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;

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

    /// <summary>A throw is carried on to the first worktop that a small sphere meets along it, at most this far.</summary>
    const float PushCastRadius = .1f, PushCastMetres = 10;

    const int PushCastMask = 1 << Layers.Worktop;

    /// <summary>The grab point sinks as it flies, by this much more than a free fall.</summary>
    const float Gravity = 9.8f, FallScale = 20;

    bool IsPushing;
    float pushTimer;
    Vector3 pushForce;
    Vector3 pushEndCol;

    /// <summary>
    /// A blast close enough throws every part and kills the customer; the robber's own blast spares the robber. A ragdoll that
    /// is put away, as that of a customer in line is, takes no throw, and the customer dies where it is.
    /// </summary>
    public void Boom(SceneObject explosion, bool isRobber)
    {
        if (ragdoll == null || mCustomer == null || (isRobber && mCustomer.mCustomerType == CustomerType.Robber))
            return;
        if (Vector3.Distance(explosion.Position, ragdoll.Owner.Position) > explosionRadius)
            return;

        foreach (var muscle in ragdoll.Muscles)
            muscle.Part.AddExplosionForce(explosionForce, explosion.Position, explosionRadius);
        ragdoll.MuscleWeight = 0;
        ragdoll.State = RagdollState.Dead;
        mCustomer.MAgent?.IsEnabled = false;
        StartRoutine(Recover());
        mCustomer.BeHurt(BlastDamage);
        mCustomer.SettleHurt(BlastDamage, isRobber ? IngredientName.robberbullet : 0);
    }

    /// <summary>The player lets go with a swing: the body flies on until its grab point nears the worktop it is thrown at.</summary>
    public void PushTarget(Vector3 velocity)
    {
        handT = null;
        IsPushing = true;
        pushForce = new Vector3(-velocity.X, 0, -velocity.Z);
        if (cjTarget != null && pushForce != Vector3.Zero
            && Casts.Sphere(new Ray(cjTarget.Position, pushForce.Normalized), PushCastRadius, out var hit, PushCastMetres, PushCastMask))
            pushEndCol = hit.Collider.Owner.Position with { Y = 0 };
        pushTimer = 0;
    }

    /// <summary>The body slides along the floor; the grab point flies with it and sinks, never below the floor, carrying the held part.</summary>
    void UpdatePush()
    {
        if (!IsPushing)
            return;
        float dt = Clock.Delta;
        var step = 2 * pushForce * dt + Vector3.Down * Gravity * dt * dt * FallScale;
        // The grab point hangs inside the body, whose move carries it along: it goes from where it was, by the step alone.
        var jointAt = cjTarget?.Position ?? Vector3.Zero;
        Owner.Position += step with { Y = 0 };
        if (cjTarget != null)
        {
            var point = jointAt + step;
            cjTarget.Position = point with { Y = MathF.Max(point.Y, 0) };
            HangHeldPart();
        }

        pushTimer += dt;
        bool nearTheEnd = cjTarget != null && Vector3.Distance(cjTarget.Position.Flat, pushEndCol.Flat) <= PushStopMetres;
        if (!nearTheEnd && pushTimer < PushSeconds)
            return;
        SwitchTarget(null);
        Stop_Grab();
        IsPushing = false;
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
        Owner.Position = first.Part.Owner.Position;
        lying.SetParent(holder, keepWorldPose: true);
        if (mCustomer?.MAgent is { } agent)
        {
            agent.IsEnabled = true;
            agent.ClearPath();
        }

        yield return Wait.Seconds(ReviveSeconds);
        ragdoll.State = RagdollState.Alive;
        ragdoll.MuscleWeight = 1;
        if (mCustomer is { IsDie: false })
            mCustomer.PlayAnim(AnimationClipName.ani_fallUp_grab);
    }
}
