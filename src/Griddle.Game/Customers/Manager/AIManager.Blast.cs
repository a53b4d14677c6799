namespace Griddle.Game.Customers;

// A grenade or stone going off among the customers, and the scares of a gun pointed at them or of a fire.
public sealed partial class AIManager
{
    const float BlastEffectSeconds = 2;

    /// <summary>The blast's flash and puffs are about a metre across; nearer the eye than this they would fill the view.</summary>
    const float NearestBlastShownMetres = 2.2f;

    /// <summary>How squarely a gun must point at a customer, as the cosine of the angle, to count as aimed at it.</summary>
    const float GunFacingCosine = .9f;

    const float GunScareSeconds = 2;

    readonly Dictionary<int, float> BeScareTimeDic = new() { [0] = 0, [1] = 0, [2] = 0, [3] = 0 };

    /// <summary>The gun that the player points, if any; nothing in the game points one.</summary>
    SceneObject? faceGun;

    /// <summary>The blast: a flash and a bang, the grenade gone, and every customer's body thrown if it is near enough.</summary>
    public void PlayPrenade(DistanceGrabbable? grenade, SceneObject at, AudioConfig.AudioType sound, bool isRobber)
    {
        var effect = SceneObjectManager.Instance.GetEffect(EffectName.effect_grenade, BlastEffectSeconds);
        effect?.Position = AheadOfTheEye(grenade?.Owner.Position ?? at.Position);
        AudioManager.Instance.PlaySound(sound);
        grenade?.Recycle();
        foreach (var customer in mAIList.OfType<AICustomer>().ToList())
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

    /// <summary>Counts how long the pointed gun has faced each seated customer, starting over every two seconds.</summary>
    public void Update_CheckFace()
    {
        if (faceGun == null)
            return;
        for (int seat = 0; seat < mCustomerNum; seat++)
        {
            if (CustomerSeats[seat]?.tran is not { } body)
                continue;
            var toCustomer = (body.Position - faceGun.Position).Flat.Normalized;
            bool faced = Vector3.Dot(faceGun.Forward.Flat.Normalized, toCustomer) >= GunFacingCosine;
            float seconds = faced ? BeScareTimeDic[seat] + Clock.Delta : 0;
            BeScareTimeDic[seat] = seconds >= GunScareSeconds ? 0 : seconds;
        }
    }

    public void Notify_CouldbeScare(SceneObject? gun)
    {
        if (faceGun != null && gun == null)
        {
            foreach (int seat in BeScareTimeDic.Keys.ToList())
                BeScareTimeDic[seat] = 0;
        }

        faceGun = gun;
    }

    /// <summary>Seated customers turn to a fire.</summary>
    public void Notify_Burning(SceneObject firePoint)
    {
        foreach (var seated in Seated())
            seated.m_IKC?.LookAt(firePoint);
    }
}
