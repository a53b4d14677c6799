using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// Hears the body animator for its actor: it waits for the ends of tagged states, and turns the events placed in clips into
/// calls on the customer.
/// </summary>
public sealed partial class AIAniReceiver : Component, IClipListener
{
    public string startFunName = nameof(StartCallBack);
    public string endFunName = nameof(EndCallBack);

    public Animator? mAnim;
    public Action? endCallBack, startCallBack;

    public AICustomer? aiCustomer;
    public AIVIPCustomer? aiVIPCustomer;

    public string lastAniName = "";
    public int curAniIndex;

    /// <summary>Nothing reads it; it says how far into eating a bite lands.</summary>
    public readonly Dictionary<AnimationClipName, float> callbackDic = new() { [AnimationClipName.ani_eat] = .6f };

    public AICustomer? AICustomer => aiCustomer;

    public void Init(Animator animator, AIBase actor)
    {
        mAnim = animator;
        aiCustomer = actor as AICustomer;
        aiVIPCustomer = aiCustomer == null ? actor as AIVIPCustomer : null;
        Clear();
    }

    protected override void Tick() => UpdateAni02();

    public void StartCallBack()
    {
        Log.Info("StartCallBack");
        startCallBack?.Invoke();
    }

    public void EndCallBack()
    {
        Log.Info("EndCallBack");
        endCallBack?.Invoke();
    }

    /// <summary>The graph whose clips <see cref="Register"/> marks; nothing in the game gives it one.</summary>
    public AnimatorGraph? mController;

    /// <summary>The clips marked so far, by name, and the last two events added.</summary>
    public readonly Dictionary<string, Clip> mClipDic = [];

    public ClipEvent? startEvt, endEvt;

    /// <summary>
    /// Keeps the actions to run at a clip's start and end, and marks the clip with events at both ends the first time. Nothing
    /// in the game calls it.
    /// </summary>
    public void Register(string clipName, Action? begin, Action? end)
    {
        (startCallBack, endCallBack) = (begin, end);
        if (mClipDic.ContainsKey(clipName) || mController?.FindClip(clipName) is not { } clip)
            return;
        mClipDic[clipName] = clip;
        clip.AddEvent(clip.Length, endFunName);
        clip.AddEvent(0, startFunName);
        (endEvt, startEvt) = (clip.Events[^2], clip.Events[^1]);
    }

    /// <summary>Takes the start and end marks out of every clip of the body's graph again.</summary>
    public void ResetEvent()
    {
        foreach (var clip in mAnim?.Graph.Clips ?? [])
            clip.Events = [.. clip.Events.Where(mark => mark.Name is not (nameof(StartCallBack) or nameof(EndCallBack)))];
    }

    public void AniEvent_sp_EatFoodOver() => aiCustomer?.AniEvent_EatFoodOver();

    public void AniEvent_sp_Bite() => aiCustomer?.AniEvent_Bite();

    public void AniEvent_Sp_StealSuccess() => aiCustomer?.m_IKC?.StealSuccess();

    public void AniEvent_Sp_StealOver() => aiCustomer?.m_IKC?.StealOver();

    /// <summary>A dazed customer freezes here until its circle has run down.</summary>
    public void AniEvent_HitCircleCheck()
    {
        if (aiCustomer is { IsCircling: true } && mAnim != null)
            mAnim.Speed = 0;
    }

    void IClipListener.OnClipEvent(string name)
    {
        switch (name)
        {
            case BodyAnimation.Events.Release: OnAnimationEvent(); break;
            case BodyAnimation.Events.EatFoodOver: AniEvent_sp_EatFoodOver(); break;
            case BodyAnimation.Events.Bite: AniEvent_sp_Bite(); break;
            case BodyAnimation.Events.StealSuccess: AniEvent_Sp_StealSuccess(); break;
            case BodyAnimation.Events.StealOver: AniEvent_Sp_StealOver(); break;
            case BodyAnimation.Events.HitCircleCheck: AniEvent_HitCircleCheck(); break;
            case nameof(StartCallBack): StartCallBack(); break;
            case nameof(EndCallBack): EndCallBack(); break;
        }
    }
}
