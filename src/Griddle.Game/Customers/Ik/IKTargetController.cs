using Griddle.Game.Player;

namespace Griddle.Game.Customers;

/// <summary>
/// The targets that a customer's head and hands are drawn to. Its animator reaches a hand target out over the counter while
/// the customer steals, and its clip events tell the customer when it has looked round, has the coins and is done.
/// </summary>
public sealed class IKTargetController : Component, IClipListener
{
    public IKController2? IkController2;
    public SceneObject? LookAtTarget, RightHandTarget, LeftHandTarget, HeadTarget;

    /// <summary>How far the stealing arm is drawn out, as a share of its length; the reach clips animate it.</summary>
    public float BodyIKWeight = 1;

    public bool IsrightHand = true;

    public Animator? IKTargetAnimator => Owner.Get<Animator>();

    /// <summary>The target of the stealing hand.</summary>
    public SceneObject? HandTarget => IsrightHand ? RightHandTarget : LeftHandTarget;

    protected override void Created() => AutoDetectReferences();

    public void AutoDetectReferences()
    {
        LookAtTarget = Owner.Find("LookatTarget");
        RightHandTarget = Owner.Find("righthandtarget");
        LeftHandTarget = Owner.Find("lefthandtarget");
        HeadTarget = Owner.Find("headtarget");
        IkController2 = Owner.Parent?.Get<IKController2>();
    }

    public void ResetArm(bool isRightHand) => IsrightHand = isRightHand;

    /// <summary>After the animation: the stealing arm is drawn out as far as the reach clip has it.</summary>
    protected override void LateTick() => IkController2?.SetArmLengthMultiplier(IsrightHand, BodyIKWeight);

    void IClipListener.OnClipEvent(string name)
    {
        switch (name)
        {
            case SceneContract.BodyAnimation.Events.ReachCheck:
                IkController2?.LookAt(CameraManager.Instance.CenterEyeAnchor);
                break;
            case SceneContract.BodyAnimation.Events.ReachSuccess:
                IkController2?.StealSuccess();
                break;
            case SceneContract.BodyAnimation.Events.ReachOver:
                IkController2?.StealOver();
                break;
        }
    }
}
