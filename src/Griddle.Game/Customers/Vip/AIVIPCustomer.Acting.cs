using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// How the lobby's guest turns, acts and speaks, as its states ask; its clip variants and face layers are still to come.
public sealed partial class AIVIPCustomer
{
    const float TurningDegreesPerSecond = 180;

    /// <summary>The head, where the reward button is shown.</summary>
    public SceneObject? _HeadT => mObject?.Find(BodyPaths.Head);

    /// <summary>The guest keeps seat 0's chair and exit corner.</summary>
    public int mSeatNum => 0;

    /// <summary>The end of the guest's face: it leaves.</summary>
    public void AniEvent_Checkout2() => NextState(AIStateEnum.Exit);

    public bool CheckForward(Vector3 target, bool isFirst) => FacesOrTurns(target, isFirst, TurningDegreesPerSecond);

    /// <summary>Walks, stands, or starts an act by its trigger.</summary>
    public void PlayAnim(AnimationClipName id)
    {
        if (mAni == null)
            return;
        switch (id)
        {
            case AnimationClipName.ani_walk:
                mAni.SetInt(BodyAnimation.WalkState, 1);
                mAni.SetFloat(BodyAnimation.Speed, 0);
                break;
            case AnimationClipName.ani_idle:
                mAni.SetInt(BodyAnimation.WalkState, 0);
                break;
            default:
                mAni.SetTrigger(id.ToString());
                break;
        }
    }

    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk) => AudioManager.Instance.PlayCustomerSound(mCustomerType, type);
}
