using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;

namespace Griddle.Game.Customers;

/// <summary>The robber's grenade: a pickable item that goes off at its first knock while nobody holds it.</summary>
public class AIGrenade : DistanceGrabbable
{
    protected override void ContactBegan(Contact contact)
    {
        if (!isGrabbed)
            AIManager.Instance.PlayPrenade(this, Owner, AudioConfig.AudioType.手雷爆炸, isRobber: false);
    }
}
