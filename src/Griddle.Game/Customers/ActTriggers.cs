using Griddle.Game.Customers.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// How an act starts on the body's animator: the walking state of a walk, a run or an idle, the trigger of any other act,
/// and, for the acts whose end the actor waits for, the listener for that end.
/// </summary>
public static class ActTriggers
{
    /// <summary>The acts whose end the actor waits for.</summary>
    public static readonly AnimationClipName[] HeardAtTheirEnd =
    [
        AnimationClipName.ani_eat, AnimationClipName.ani_angry, AnimationClipName.ani_silent, AnimationClipName.ani_satisfied,
        AnimationClipName.ani_exultant, AnimationClipName.ani_steal, AnimationClipName.ani_stealR, AnimationClipName.ani_stealL,
        AnimationClipName.ani_paymoney, AnimationClipName.ani_vomiting, AnimationClipName.ani_drink, AnimationClipName.ani_bright,
        AnimationClipName.ani_ashamed, AnimationClipName.ani_behitL, AnimationClipName.ani_behitR, AnimationClipName.ani_fireHurt,
        AnimationClipName.ani_idleother, AnimationClipName.ani_turn, AnimationClipName.ani_fallIng, AnimationClipName.ani_fallSwing,
        AnimationClipName.ani_fallUp,
    ];

    /// <summary>Waits for the end of <paramref name="listener"/> and pulls <paramref name="trigger"/>.</summary>
    public static void Listen(AIBase actor, string listener, string trigger)
    {
        actor.mAniReceiver?.RegisterAniListener(listener);
        actor.mAni!.SetTrigger(trigger);
    }

    /// <summary>Starts the act on the body's animator.</summary>
    public static void Start(AIBase actor, AnimationClipName id)
    {
        string name = id.ToString();
        switch (id)
        {
            case AnimationClipName.ani_walk or AnimationClipName.ani_run:
                if (actor.StandPos == Vector3.Zero)
                    actor.StandPos = actor.mObject!.Position;
                actor.mAni!.SetInt(BodyAnimation.WalkState, 1);

                // Only a run raises the pace; a walk leaves it, so one who has run off keeps running for the rest of its visit.
                if (id == AnimationClipName.ani_run)
                    actor.mAni.SetFloat(BodyAnimation.Speed, 1);
                actor.mAni.MovesRoot = false;
                return;
            case AnimationClipName.ani_idle:
                actor.mAni!.SetInt(BodyAnimation.WalkState, 0);
                return;
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                Listen(actor, nameof(AnimationClipName.ani_fall), name);
                return;
            case AnimationClipName.ani_fallUp_grab:
                Listen(actor, name, nameof(AnimationClipName.ani_fallUp));
                return;
        }

        if (id is AnimationClipName.ani_eat or AnimationClipName.ani_drink)
            actor.EatDrinkPlaySound(id);
        if (id is AnimationClipName.ani_idleother)
            actor.m_IKC?.LookAt(null);
        if (HeardAtTheirEnd.Contains(id))
            Listen(actor, name, name);
        else
            actor.mAni!.SetTrigger(name);
        if (id == AnimationClipName.ani_turn)
            actor.mAni!.MovesRoot = true;
    }
}
