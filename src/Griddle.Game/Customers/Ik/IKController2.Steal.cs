using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

// Reaching over the counter for the coins: the reach animator moves the hand target, and the arm follows it.
public sealed partial class IKController2
{
    const float ThiefRunSpeed = 3;
    const float SeenThiefLeavesSeconds = 0;
    const float UnseenThiefLeavesSeconds = 2;

    static readonly string[] StealTriggers =
        [BodyAnimation.CheckSteal, BodyAnimation.CheckStealTrue, BodyAnimation.Steal, BodyAnimation.StealLeft, BodyAnimation.CheckStealRight];

    /// <summary>The arm follows its hand target while the customer reaches.</summary>
    public bool IsBodyIKOn { get; private set; }

    public IKTargetController? mIKTargetController { get; private set; }

    /// <summary>Where stolen coins fly to.</summary>
    public SceneObject? StealPoint => Owner.Find(BodyPaths.StealPoint);

    public SceneObject? HeadReference => head;

    /// <summary>Where thrown knives stick.</summary>
    public List<SceneObject> mKnifePoints =>
        [.. Enumerable.Range(0, BodyPaths.KnifePointCount).Select(i => Owner.FindDeep(BodyPaths.KnifePointPrefix + i)).OfType<SceneObject>()];

    public void SetStealHand(bool left) => mIKTargetController?.ResetArm(!left);

    /// <summary>Reaches for the coins with one hand; a face-layered animal plays its own snatch instead.</summary>
    public void Steal(bool left)
    {
        if (m_Customer is not { IsSteal: true } customer)
        {
            DebugExtra.Log("check 偷窃为空");
            return;
        }

        if (customer.IsNewModel)
            customer.PlayAnim(left ? AnimationClipName.ani_stealL : AnimationClipName.ani_stealR);
        else
        {
            SetStealHand(left);
            LookAt(mIKTargetController?.LookAtTarget);
            IsBodyIKOn = true;
            mIKTargetController?.IKTargetAnimator?.SetTrigger(left ? BodyAnimation.StealLeft : BodyAnimation.Steal);
        }

        customer.HasSteal = true;
    }

    public void StealSuccess() => m_Customer?.StealSuccess();

    /// <summary>The hand is back: the thief runs, snickering, at once if it was seen and after two seconds if not.</summary>
    public void StealOver()
    {
        IsBodyIKOn = false;
        LookAt(null);
        if (m_Customer is not { } thief)
            return;
        if (thief.IsNewModel)
        {
            thief.PlayAnim(AnimationClipName.ani_run);
            thief.PlayExpression(AnimationClipName.ani_snickerL, false);
        }

        thief.MAgent?.Speed = ThiefRunSpeed;
        AIManager.Instance.DelayFunc(thief.IsStealView ? SeenThiefLeavesSeconds : UnseenThiefLeavesSeconds,
            thief.WhileHere(() => thief.NextState(AIStateEnum.Exit)));
    }

    /// <summary>A theft given up or struck short: the hand comes back and the head lets go.</summary>
    public void StealEND()
    {
        IsBodyIKOn = false;
        if (mIKTargetController?.IKTargetAnimator is { } reach)
        {
            reach.SetTrigger(BodyAnimation.StealEnd);
            reach.ResetTrigger(BodyAnimation.Steal);
            reach.ResetTrigger(BodyAnimation.StealLeft);
        }

        LookAt(null);
    }

    void FindArms()
    {
        mIKTargetController = Owner.Find(BodyPaths.IKTarget)?.Get<IKTargetController>();
        FindArmParts();
        IsBodyIKOn = false;
        if (mIKTargetController?.IKTargetAnimator is { } reach)
        {
            foreach (string trigger in StealTriggers)
                reach.ResetTrigger(trigger);
        }
    }
}
