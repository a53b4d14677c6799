using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;

namespace Griddle.Game.Kitchen;

/// <summary>The ice scoop: it rattles as it comes out of the ice.</summary>
public class Trigger_Iceshovel : Trigger_Disgrabbable
{
    const string IceVolume = "trigger_ice";

    DistanceGrabbable? shovel;

    public DistanceGrabbable? mDistanceGrabbable => shovel ??= Owner.Parent?.Get<DistanceGrabbable>();

    public override void OnIngredientEnter(Collider other) { }

    public override void OnIngredientExit(Collider other)
    {
        if (other.Owner.Name == IceVolume)
            PlaySound(AudioConfig.AudioType.铲冰块);
    }
}
