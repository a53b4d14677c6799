using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>Switches a customer's ragdoll on and off, lets the player hold and throw the customer, and blows it over in a blast.</summary>
public sealed partial class AICustomer_Ragdoll : Component, IModule
{
    public const string RagdollPath = "ragdoll";

    const float OpenDelaySeconds = .5f;
    const float GoLimpSeconds = .1f;
    const float HeldPersonScale = 1;
    const float HeldAnimalScale = .7f;

    /// <summary>A held customer faces the player: the grab point is the hand's turn, about the vertical.</summary>
    const float HeldTurnDegrees = 180;

    AICustomer? mCustomer;
    SceneObject? cjTarget;

    /// <summary>The grab joint's own body, and the point beside it where a right hand would hold the customer.</summary>
    public Body? cjTargetRb { get; private set; }

    public SceneObject? righthandGrabPos { get; private set; }

    RagdollRig? ragdoll;
    SceneObject? handT;

    /// <summary>The player holds the customer.</summary>
    public bool IsGrabing { get; private set; }

    public RagdollRig? Ragdoll => ragdoll;

    /// <summary>The customer is the first of the arguments; none clears it.</summary>
    void IModule.Init(object?[]? args) => Init(args is [AICustomer customer, ..] ? customer : null);

    public void Init(AICustomer? customer)
    {
        mCustomer = customer;
        cjTarget = Owner.Find(SceneContract.BodyPaths.GrabJoint);
        cjTargetRb = cjTarget?.Get<Body>();
        righthandGrabPos = cjTarget?.Parent?.Find(SceneContract.BodyPaths.RightHandGrabPoint);
        ragdoll = Owner.Find(RagdollPath)?.Get<RagdollRig>();
        if (ragdoll == null)
            return;
        FindParts();
        ragdoll.IsEnabled = false;
        ragdoll.Owner.IsActive = false;
    }

    /// <summary>The ragdoll comes in fully pinned and starts moving half a second later.</summary>
    public void Open_Ragdoll()
    {
        if (ragdoll == null)
            return;
        ragdoll.Owner.IsActive = true;
        ragdoll.IsEnabled = false;
        ragdoll.PinWeight = 1;
        After(Wait.Seconds(OpenDelaySeconds), () => ragdoll.IsEnabled = true);
    }

    public void CloseRagdoll() => ragdoll?.Owner.IsActive = false;

    /// <summary>The player takes hold: the body goes limp and hangs from the hand.</summary>
    public void Open_Grab(SceneObject hand)
    {
        DebugExtra.Log($"Grab {Owner.Name}");
        if (ragdoll == null)
            return;
        ragdoll.Owner.IsActive = true;
        ragdoll.IsEnabled = true;
        ragdoll.PinWeight = 1;
        StartRoutine(TweenPin(0, GoLimpSeconds));
        handT = hand;
        CloseInOnHand();
        cjTarget?.IsActive = true;
        bool isPerson = mCustomer?.mCustomerType is CustomerType.Female or CustomerType.Male;
        Owner.LocalScale = Vector3.One * (isPerson ? HeldPersonScale : HeldAnimalScale);
        mCustomer?.MAgent?.IsEnabled = false;
        IsGrabing = true;
    }

    /// <summary>The grab is over: the customer gets up, and its pin comes back as it does.</summary>
    public void Stop_Grab()
    {
        IsGrabing = false;
        handT = null;
        SwitchTarget(null);
        cjTarget?.IsActive = false;
        Owner.LocalScale = Vector3.One;
        mCustomer?.PlayAnim(AnimationClipName.ani_fallUp_grab);
        DebugExtra.Log($"Let go of {Owner.Name}");
    }

    /// <summary>Standing again: the ragdoll takes the pose and is put away.</summary>
    public void Close_Grab()
    {
        if (ragdoll == null)
            return;
        ragdoll.Rebuild();
        ragdoll.Owner.IsActive = false;
        ragdoll.PinWeight = 1;
        mCustomer?.MAgent?.IsEnabled = true;
    }

    /// <summary>The customer is recycled: a grab in progress ends here, never on the body's next user, and the long arm lets go.</summary>
    public void OnDied()
    {
        if (ragdoll == null)
            return;
        // Only a held customer gets up: the body goes back to the pool, and its next customer would come in getting up.
        if (IsGrabing)
            Stop_Grab();
        HamburgGameManager.Instance.MouseGrabber?.m_distanceGrabberStrertch.Notify_targetDie(this);
    }

    /// <summary>Tweens the pin weight over the given time; an instant change for none.</summary>
    public IEnumerator<Wait> TweenPin(float to, float seconds)
    {
        if (ragdoll == null)
            yield break;
        float from = ragdoll.PinWeight;
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            ragdoll.PinWeight = Scalar.Mix(from, to, time / seconds);
            yield return Wait.NextFrame;
        }

        ragdoll.PinWeight = to;
    }

    /// <summary>While held, the body follows the hand across the floor; a throw carries it on.</summary>
    public void OnUpdate()
    {
        if (handT != null && cjTarget is { IsActive: true })
        {
            var gap = handT.Position - cjTarget.Position;
            Owner.Position += gap with { Y = 0 };
            cjTarget.Position = Vector3.Lerp(cjTarget.Position, handT.Position, .5f);
            cjTarget.Rotation = handT.Rotation * Quaternion.Around(Vector3.Up, HeldTurnDegrees);
            // The held part is moved, not the animated head bone: a bone set by hand stays so, and the head would stand off its neck.
            HangHeldPart();
        }

        UpdatePush();
    }
}
