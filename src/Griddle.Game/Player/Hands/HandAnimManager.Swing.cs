using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

// The hold point rides on the hand root, so that the idle clips do not shake what it holds; a smash carries it with the swing.
public sealed partial class HandAnimManager
{
    const string SmashClip = "Smash_RootHandR";

    SceneObject? hold, swing;
    (Vector3 Position, Quaternion Rotation) holdAtRest;

    void FindHold()
    {
        hold = Owner.Find(HandPaths.RightHold);
        swing = Owner.Find(HandPaths.RightSwing);
        if (hold != null)
            holdAtRest = (hold.LocalPosition, hold.LocalRotation);
    }

    /// <summary>While a smash plays, the bat or the skillet in the hand sweeps along with the swing, so that it can strike.</summary>
    protected override void LateTick()
    {
        if (hold == null || swing == null)
            return;
        if (RootRHandAnimation.IsPlayingClip(SmashClip))
            (hold.LocalPosition, hold.LocalRotation) = (swing.LocalPosition + swing.LocalRotation * holdAtRest.Position,
                swing.LocalRotation * holdAtRest.Rotation);
        else
            (hold.LocalPosition, hold.LocalRotation) = holdAtRest;
    }
}
