using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>A grenade or stone going off among the customers: a flash and a bang, the grenade gone, every customer's body thrown.</summary>
public sealed class GrenadeBlast(CustomerRoster roster)
{
    const float BlastEffectSeconds = 2;

    /// <summary>The blast's flash and puffs are about a metre across; nearer the eye than this they would fill the view.</summary>
    const float NearestBlastShownMetres = 2.2f;

    /// <summary>The blast: a flash and a bang, the grenade gone, and every customer's body thrown if it is near enough.</summary>
    public void PlayPrenade(DistanceGrabbable? grenade, SceneObject at, AudioConfig.AudioType sound, bool isRobber)
    {
        var effect = SceneObjectManager.Instance.GetEffect(EffectName.effect_grenade, BlastEffectSeconds);
        effect?.Position = AheadOfTheEye(grenade?.Owner.Position ?? at.Position);
        AudioManager.Instance.PlaySound(sound);
        grenade?.Recycle();
        foreach (var customer in roster.Customers.OfType<AICustomer>().ToList())
            customer.mRagdoll?.Boom(at, isRobber);
    }

    /// <summary>
    /// A grenade that bursts on the player's face would wrap the eye in its puffs and leave one flat colour over the whole
    /// view, so such a blast is shown ahead of the view instead, where it reads as an explosion.
    /// </summary>
    static Vector3 AheadOfTheEye(Vector3 blast)
    {
        var eye = CameraManager.Instance.CenterEyeAnchor;
        return Vector3.Distance(blast, eye.Position) >= NearestBlastShownMetres ? blast : eye.Position + eye.Forward * NearestBlastShownMetres;
    }
}
