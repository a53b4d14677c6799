using Griddle.Game.Customers.States;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

// The customer's animation, faces and voices as far as its states need them, until their own files arrive: clips are started by
// their triggers and heard by their end listeners, voices are played, and there are no clip variants, face layers or textures yet.
public partial class AICustomer
{
    /// <summary>The animals drawn with face layers rather than face textures.</summary>
    public bool IsNewModel => AIManager.IsNewModel(mCustomerType);

    /// <summary>Starts an animation: its trigger, the listener for its end, and the fall state it brings.</summary>
    public void PlayAnim(AnimationClipName id, params object[] args)
    {
        if (mAni == null || IsDie && id != AnimationClipName.ani_die)
            return;
        if (id != AnimationClipName.ani_die && FallState == FallState.FallUp)
            return;
        if (FallState == FallState.Fall && id != AnimationClipName.ani_fallIng)
        {
            if (mAni.State.Name != BodyAnimation.IdleState && lastClipName != AnimationClipName.ani_fallUp_grab)
                mAni.Play(BodyAnimation.IdleState);
            return;
        }

        mAni.Speed = 1;
        lastClipName = id;
        mAni.MovesRoot = !IsPeople || id is AnimationClipName.ani_attack or AnimationClipName.ani_die or AnimationClipName.ani_angry;
        (mAni.Owner.LocalPosition, mAni.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Start(id);
    }

    void Start(AnimationClipName id)
    {
        string name = id.ToString();
        switch (id)
        {
            case AnimationClipName.ani_walk or AnimationClipName.ani_run:
                if (StandPos == Vector3.Zero)
                    StandPos = Position;
                mAni!.SetInt(BodyAnimation.WalkState, 1);
                mAni.SetFloat(BodyAnimation.Speed, id == AnimationClipName.ani_run ? 1 : 0);
                mAni.MovesRoot = false;
                return;
            case AnimationClipName.ani_idle:
                mAni!.SetInt(BodyAnimation.WalkState, 0);
                return;
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                Listen(nameof(AnimationClipName.ani_fall), name);
                if (!IsRobber)
                    FallState = FallState.Fall;
                return;
            case AnimationClipName.ani_fallUp_grab:
                Listen(name, nameof(AnimationClipName.ani_fallUp));
                if (!IsRobber)
                    FallState = FallState.FallUp;
                else if (mAISM?.MIaiState is RobberState robbing)
                    robbing.ForceAttack();
                AniEvent_FallUpGrabStart();
                return;
        }

        if (id is AnimationClipName.ani_idleother)
            m_IKC?.LookAt(null);
        if (HeardAtTheirEnd.Contains(id))
            Listen(name, name);
        else
            mAni!.SetTrigger(name);
        FallState = id switch
        {
            AnimationClipName.ani_fallIng => FallState.FallIng,
            AnimationClipName.ani_fallSwing => FallState.FallSwing,
            AnimationClipName.ani_fallUp => FallState.FallUp,
            _ => FallState,
        };
        if (id == AnimationClipName.ani_turn)
            mAni!.MovesRoot = true;
    }

    void Listen(string listener, string trigger)
    {
        mAniReceiver?.RegisterAniListener(listener);
        mAni!.SetTrigger(trigger);
    }

    static readonly AnimationClipName[] HeardAtTheirEnd =
    [
        AnimationClipName.ani_eat, AnimationClipName.ani_angry, AnimationClipName.ani_silent, AnimationClipName.ani_satisfied,
        AnimationClipName.ani_exultant, AnimationClipName.ani_steal, AnimationClipName.ani_stealR, AnimationClipName.ani_stealL,
        AnimationClipName.ani_paymoney, AnimationClipName.ani_vomiting, AnimationClipName.ani_drink, AnimationClipName.ani_bright,
        AnimationClipName.ani_ashamed, AnimationClipName.ani_behitL, AnimationClipName.ani_behitR, AnimationClipName.ani_fireHurt,
        AnimationClipName.ani_idleother, AnimationClipName.ani_turn, AnimationClipName.ani_fallIng, AnimationClipName.ani_fallSwing,
        AnimationClipName.ani_fallUp,
    ];

    /// <summary>Faces are drawn by the face layers, which come with the faces; here nothing changes yet.</summary>
    public void SwitchTexture(ExpressionType expression) => lastExpressionClipName = AnimationClipName.none;

    /// <summary>Plays one of the customer's lines, and says how it is heard, or null when there is none to play.</summary>
    public Speaker? PlayCustomerSound(AudioType type, AnimationClipName talk, Action? action = null)
    {
        var line = AudioManager.Instance.PlayCustomerSound(mCustomerType, type);
        lastPlayTime = Clock.Time;
        if (line != null && action != null)
            AIManager.Instance.UntilFunc(() => !line.IsPlaying, WhileHere(action));
        return line;
    }

    /// <summary>The line for a dish that was disliked (0), lukewarm (1) or liked (2); the lines by dish come with the voices.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish) { }

    public void ChangeAnimationClip(string slotClip, string newClip) { }

    public void ResetAnimationClip() { }

    public void ResetExpressionAnim() => lastExpressionClipName = AnimationClipName.none;

    /// <summary>Shows the face layer of an animation, or the talking face; the layers come with the faces.</summary>
    public void PlayExpression(AnimationClipName clip, bool isTalking) => lastExpressionClipName = clip;

    /// <summary>Ends the dizzy circle: the body animator runs again.</summary>
    public void PlayCircleOver()
    {
        IsCircling = false;
        mAni?.Speed = 1;
    }

    public void Update_Circle() { }
}
