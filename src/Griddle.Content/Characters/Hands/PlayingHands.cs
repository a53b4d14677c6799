using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Characters.Hands;

/// <summary>The hands as the touch rig carries them under its camera: animated, with their fists, and with the grabber they serve.</summary>
public static class PlayingHands
{
    const float TouchRadius = .02f;

    public static SceneObject Build()
    {
        var rig = Hands.Rig();
        rig.Child(HandPaths.LeftArm).Add(new HandStrech { IsLeft = true });
        rig.Child(HandPaths.RightArm).Add(new HandStrech());
        rig.Child(HandPaths.LeftFist).Add(new Trigger_Fist());
        rig.Child(HandPaths.RightFist).Add(new Trigger_Fist());

        // What a tapped switch is touched by: the cat knows the player's hand by it.
        (rig.Tag, rig.Layer) = (Tags.Hand, Layers.IgnoredByVessels);
        return rig.With(
            new SphereCollider { Radius = TouchRadius, IsTrigger = true },
            new HandAnimManager(),
            new MouseInputGrabber
            {
                mHandHoldTR = rig.Child(HandPaths.RightHold),
                skinParentL = rig.Child(HandPaths.LeftSkins),
                skinParentR = rig.Child(HandPaths.RightSkins),
                pickupClip = "item_pick",
                putdownClip = "item_put",
            });
    }
}
