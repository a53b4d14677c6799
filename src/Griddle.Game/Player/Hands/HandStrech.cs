using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>A hand's arm reaching out to a far item and drawing back. (Sic: "stretch".)</summary>
public sealed class HandStrech : Component
{
    const float ReachTurnDegrees = 30;

    public bool IsLeft;
    public SceneObject? handNodeParentT, handNode;
    public Vector3 handNodeOriginPos;
    public Quaternion handParentNodeOriginRot = Quaternion.Identity, parentQuatTarget = Quaternion.Identity;

    protected override void Started()
    {
        handNodeParentT = Owner;
        handNode = Owner.Find(IsLeft ? HandPaths.LeftHandNode : HandPaths.RightHandNode);
        handNodeOriginPos = handNode?.LocalPosition ?? Vector3.Zero;
        handParentNodeOriginRot = Owner.LocalRotation;
    }

    public void Strech(Vector3 finalPosition)
    {
        var cameraRight = CameraManager.Instance.CenterEyeAnchor.Right;
        parentQuatTarget = Quaternion.Around(Vector3.Up, ReachTurnDegrees)
            * Quaternion.Facing(finalPosition - Owner.Position, cameraRight);
        StopAllRoutines();
        StartRoutine(Reach(finalPosition));
    }

    /// <summary>
    /// Out in the first half and back in the second. The final position is taken into the arm's frame every frame, as the arm
    /// turns, so that the hand meets it; each half's last frame lands exactly.
    /// </summary>
    IEnumerator<Wait> Reach(Vector3 finalPosition)
    {
        if (handNode == null)
            yield break;
        float half = Config.GameSetData.HandGrabUpTime / 2;
        for (float t = 0; t < half;)
        {
            t += Clock.Delta;
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, parentQuatTarget, Scalar.Clamp01(4 * t / half));
            handNode.LocalPosition = Vector3.Lerp(handNodeOriginPos, Owner.PointToLocal(finalPosition), Scalar.Clamp01(t / half));
            yield return Wait.NextFrame;
        }

        for (float t = 0; t < half;)
        {
            t += Clock.Delta;
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, handParentNodeOriginRot, Scalar.Clamp01(4 * t / half - .75f * half));
            handNode.LocalPosition = Vector3.Lerp(Owner.PointToLocal(finalPosition), handNodeOriginPos, Scalar.Clamp01(t / half));
            yield return Wait.NextFrame;
        }
    }
}
