using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

// The arm solver: while a customer reaches, its arm points at the hand target and is drawn out by that arm's length multiplier.
public sealed partial class IKController2
{
    IKArm rightArm = new(null, null, null), leftArm = new(null, null, null);

    /// <summary>How far an arm is drawn out while the solver is on, as a share of its built length; 1 is the arm as built.</summary>
    public float ArmLengthMultiplier(bool isRightArm) => (isRightArm ? rightArm : leftArm).LengthMultiplier;

    public void SetArmLengthMultiplier(bool isRightArm, float multiplier) =>
        (isRightArm ? rightArm : leftArm).LengthMultiplier = multiplier;

    /// <summary>A new visit starts with both arms as built.</summary>
    void FindArmParts()
    {
        rightArm.TakeBack();
        leftArm.TakeBack();
        rightArm = new(Owner.Find(BodyPaths.ShoulderR), Owner.Find(BodyPaths.HandR), Owner.Find(BodyPaths.ArmR));
        leftArm = new(Owner.Find(BodyPaths.ShoulderL), Owner.Find(BodyPaths.HandL), Owner.Find(BodyPaths.ArmL));
    }

    /// <summary>
    /// While the solver is on, each arm is drawn out by its multiplier and the reaching one's shoulder turns so that the hand
    /// points at its target; a target beyond the drawn-out arm is reached for as far as the arm goes. Off, the arms are as built
    /// and keep the pose their clips give them.
    /// </summary>
    void ReachArm()
    {
        if (!IsBodyIKOn)
        {
            rightArm.TakeBack();
            leftArm.TakeBack();
            return;
        }

        rightArm.DrawOut();
        leftArm.DrawOut();
        if (mIKTargetController is not { HandTarget: { } target } reach)
            return;
        var arm = reach.IsrightHand ? rightArm : leftArm;
        if (arm is not { Shoulder: { } shoulder, Hand: { } hand })
            return;

        var along = hand.Position - shoulder.Position;
        var wanted = target.Position - shoulder.Position;
        if (along == Vector3.Zero || wanted == Vector3.Zero)
            return;
        shoulder.Rotation = Quaternion.Between(along.Normalized, wanted.Normalized) * shoulder.Rotation;
    }
}
