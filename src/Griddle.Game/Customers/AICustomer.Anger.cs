using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// Turning angry, once: a face, a clip whose end leads to the fight, and a bad review when the customer leaves.
public partial class AICustomer
{
    const AudioType CoughSound = (AudioType)47;
    const float OldModelAngerDelaySeconds = 1, CoughDelaySeconds = 2, SprayAngerDelaySeconds = 3;

    /// <summary>Turns the customer angry with its number of throws, unless it is dead or angry already.</summary>
    public void PlayAngry(int _attackTime)
    {
        // A late call for a customer who has gone would anger the next wearer of its body.
        if (IsDie || HasAngry || IsRecycled)
            return;

        HasAngry = true;
        SwitchTexture(ExpressionType.angry);
        PlayAnim(AnimationClipName.ani_angry);
        FaceLevel(CameraManager.Instance.CenterEyeAnchor.Position);
        if (AttackTime == 0)
            AttackTime = _attackTime;
        PutOverHead(EffectName.effects_angry, SceneObjectManager.UntilDeactivated, headEffectLocalPos.GetValueOrDefault(mCustomerType));
        StopOwnTimer();
        AddBadToken();
    }

    /// <summary>Marks the bad review, which is booked when the customer leaves.</summary>
    public void AddBadToken()
    {
        if (BadToken == 0)
            HamburgGameManager.Instance.NotifyBadTokenFlash(this);
        BadToken = 1;
    }

    /// <summary>Sprayed by the extinguisher: an old model is angry at once; the others cough first.</summary>
    public void TryAngry()
    {
        if (HasTryAngry)
            return;
        HasTryAngry = true;
        var manager = AIManager.Instance;
        if (!IsPeople && !IsNewModel)
        {
            manager.DelayFunc(OldModelAngerDelaySeconds, () => PlayAngry(1));
            return;
        }

        PlayAnim(AnimationClipName.ani_fireHurt);
        manager.DelayFunc(CoughDelaySeconds, WhileHere(() => AudioManager.Instance.PlayCustomerSound(mCustomerType, CoughSound)));
        manager.DelayFunc(SprayAngerDelaySeconds, () => PlayAngry(1));
    }
}
