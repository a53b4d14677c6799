/*
 * Puts a hand bone on its target each fixed tick by parenting it there for a moment, setting a
 * local pose, and handing it back to its own parent. Started measures the position once, while the
 * rotation is a fixed one for each side.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>Keeps a hand bone on a target while it stays under its own parent.</summary>
public sealed class HandFollow : Component
{
    static readonly Vector3 LeftBoneAngles = new(-16.551f, 141.981f, -103.764f), RightBoneAngles = new(-17.185f, -140.911f, 102.914f);

    public SceneObject? target;
    public bool IsLeft;
    public SceneObject? handNode;
    public Vector3 handNodeOriginPos;
    public Quaternion handNodeOriginRot = Quaternion.Identity;
    public SceneObject? handNodeParent;
    public Vector3 targetOriginPos, offset;
    public Quaternion rotationOffset = Quaternion.Identity;
    public Vector3 modelOffset_l = new(.0293f, -.0194f, .1114f), modelOffset_r = new(-.0288f, -.021f, .108f);

    /// <summary>
    /// target and IsLeft must be set before this runs, because the offset is measured only here.
    /// </summary>
    protected override void Started()
    {
        handNode = Owner.Find(IsLeft ? HandPaths.LeftHandNode : HandPaths.RightHandNode);
        if (handNode == null || target == null)
            return;
        // Noted before the bone moves under the target, since both methods need it to put the bone
        // back.
        handNodeParent = handNode.Parent;
        handNode.SetParent(target);
        handNodeOriginPos = handNode.LocalPosition;
        handNode.SetParent(handNodeParent);
        handNodeOriginRot = Quaternion.FromAngles(IsLeft ? LeftBoneAngles : RightBoneAngles);
        rotationOffset = target.Rotation.Inverted * handNode.Rotation;
    }

    protected override void FixedTick()
    {
        if (handNode == null || target == null)
            return;
        // The stored pose is relative to the target, so it only fits while the bone is the
        // target's child.
        handNode.SetParent(target);
        (handNode.LocalPosition, handNode.LocalRotation) = (handNodeOriginPos, handNodeOriginRot);
        handNode.SetParent(handNodeParent);
    }
}
