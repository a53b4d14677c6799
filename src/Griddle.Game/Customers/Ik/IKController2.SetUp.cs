using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

// Readying a body for the solver, and the look over the counter before a theft. Nothing in play calls either.
public sealed partial class IKController2
{
    /// <summary>The look towards the coins that a theft begins with.</summary>
    public void CheckSteal(bool isRealSteal, bool isRightHand) => LookAt(mIKTargetController?.LookAtTarget);

    /// <summary>
    /// Gives a body whatever the solver needs and it lacks: the reaching animator, the look-at and bend targets, the target
    /// controller, the point that stolen coins fly from and the point where held food sits; and makes the effects over the head
    /// follow it.
    /// </summary>
    public void AutoUpdateIKController2()
    {
        var targets = Owner.Find(BodyPaths.IKTarget) ?? Child(Owner, BodyPaths.IKTarget);
        if (targets.Get<Animator>() == null && AssetsLoadManager.Instance.LoadAsset<AnimatorGraph>(BodyPaths.IKTargetGraph) is { } reach)
            targets.Add(new Animator(reach));
        foreach (string point in new[] { BodyPaths.LookAtTarget, BodyPaths.RightHandBendTarget })
        {
            if (Owner.Find(point) == null)
                Child(targets, point[(BodyPaths.IKTarget.Length + 1)..]);
        }

        targets.GetOrAdd<IKTargetController>().AutoDetectReferences();
        if (Owner.Find(BodyPaths.StealPoint) == null && Owner.Find(BodyPaths.Chest) is { } chest)
            Child(chest, BodyPaths.StealPoint[(BodyPaths.Chest.Length + 1)..]);
        if (Owner.Find(BodyPaths.HandR) is { } hand && hand.Find(BodyPaths.HandFood) == null)
            Child(hand, BodyPaths.HandFood);

        var head = Owner.Find(BodyPaths.Head);
        foreach (var follow in Owner.Find(BodyPaths.EffectPos)?.GetAllInChildren<EffectFollow>(includeInactive: true) ?? [])
            follow.SetTarget(head);
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var made = new SceneObject(name);
        made.SetParent(parent, keepWorldPose: false);
        return made;
    }
}
