using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using static Griddle.Game.Customers.AnimationClipName;

namespace Griddle.Content.Characters;

/// <summary>
/// The body animator that every customer shares. Each act is a state that its trigger starts from anywhere and that is
/// tagged with the act's name; a one-shot goes back to walking or standing by itself, and only its end, never the walking
/// parameters, takes it there. Falling leads on to lying, which only a trigger ends.
/// </summary>
public static partial class CustomerGraph
{
    public static readonly AnimatorGraph Customer = Build(isRobber: false);

    public static readonly AnimatorGraph Robber = Build(isRobber: true);

    // Named after their acts, so that they can also be played directly.
    const string Walk = nameof(ani_walk), Run = nameof(ani_run);

    static AnimatorGraph Build(bool isRobber)
    {
        var layer = new AnimatorLayer()
            .State(BodyAnimation.IdleState, Clips.Idle, nameof(ani_idle))
            .State(Walk, Clips.Walk, nameof(ani_walk))
            .State(Run, Clips.Run, nameof(ani_run))
            .Go(BodyAnimation.IdleState, Walk, When.Is(BodyAnimation.WalkState, 1), When.Below(BodyAnimation.Speed, .5f))
            .Go(BodyAnimation.IdleState, Run, When.Is(BodyAnimation.WalkState, 1))
            .Go(Walk, Run, When.Above(BodyAnimation.Speed, .5f))
            .Go(Walk, BodyAnimation.IdleState, When.Is(BodyAnimation.WalkState, 0))
            .Go(Run, BodyAnimation.IdleState, When.Is(BodyAnimation.WalkState, 0));

        foreach (var (act, clip) in OneShots) Back(layer.OneShot(act.ToString(), clip, then: null), act.ToString());
        AddFalls(layer, isRobber);
        if (isRobber) AddRobberActs(layer);
        AddTestTriggers(layer);
        return new([layer, .. FaceAndUpperLayers()]);
    }

    /// <summary>Acts that play once and go back to walking or standing, whichever the parameters ask for.</summary>
    static (AnimationClipName Act, Clip Clip)[] OneShots =>
    [
        (ani_eat, Clips.Eating), (ani_drink, Clips.Drinking), (ani_angry, Clips.Angry), (ani_silent, Clips.Silent),
        (ani_satisfied, Clips.Satisfied), (ani_exultant, Clips.Exultant), (ani_vomiting, Clips.Vomiting),
        (ani_bright, Clips.Bright), (ani_ashamed, Clips.Ashamed), (ani_paymoney, Clips.Paying), (ani_attack, Clips.Attack),
        (ani_idleother, Clips.Fidget), (ani_idlemodel, Clips.Idle), (ani_turn, Clips.Turning), (ani_jump, Clips.Jump),
        (ani_behitL, Clips.HitFromRight), (ani_behitR, Clips.HitFromLeft), (ani_fireHurt, Clips.FireHurt),
        (ani_steal, Clips.Steal), (ani_snickerL, Clips.SnickerLeft), (ani_snickerR, Clips.SnickerRight),
        (ani_kneel, Clips.Kneel), (ani_panic, Clips.Panic), (ani_shoot, Clips.FingerShot), (ani_runscare, Clips.RunScared),
        (ani_diarrhea, Clips.Diarrhoea), (ani_refuse, Clips.Refusing), (ani_eatbig, Clips.EatingBig), (ani_fire, Clips.Burning),
        (ani_thank, Clips.Thanking), (ani_fightwin, Clips.FightWin), (ani_fallUp, Clips.GetUp),
    ];

    /// <summary>When a state is done it goes on walking if the customer was walking, and otherwise stands.</summary>
    static AnimatorLayer Back(AnimatorLayer layer, string state) => layer
        .Go(state, Walk, When.Finished, When.Is(BodyAnimation.WalkState, 1))
        .Go(state, BodyAnimation.IdleState, When.Finished);

    /// <summary>
    /// A fall before a blow, and a plain fall, are tagged as falls; they lead to lying. A robber has nobody to get it up,
    /// so its falls go on to getting up by themselves.
    /// </summary>
    static void AddFalls(AnimatorLayer layer, bool isRobber)
    {
        string afterFall = isRobber ? RobberGetUp : nameof(ani_fallIng);
        layer.State(nameof(ani_fallIng), Clips.Lie)
            .FromAny(nameof(ani_fallIng), When.Triggered(nameof(ani_fallIng)))
            .OneShot(nameof(ani_fallSwing), Clips.Swing, then: nameof(ani_fallIng));
        foreach (var (fall, clip) in new[]
                 {
                     (ani_fall_before_hit_l, Clips.FallFromRight), (ani_fall_before_hit_r, Clips.FallFromLeft), (ani_fall, Clips.Fall),
                 })
            layer.OneShot(fall.ToString(), clip, then: afterFall, tag: nameof(ani_fall));
        if (isRobber) Back(layer.State(RobberGetUp, Clips.GetUp.Named("robber_getUp")), RobberGetUp);

        // A snatch ends in a getaway, so that the coins are counted before the thief is told its reach is over.
        foreach (var (steal, clip) in new[] { (ani_stealR, Clips.StealRight), (ani_stealL, Clips.StealLeft) })
            layer.OneShot(steal.ToString(), clip, then: Getaway);
        Back(layer.State(Getaway, Clips.Getaway), Getaway);

        layer.OneShot(nameof(ani_die), Clips.Die, then: null);
    }

    const string RobberGetUp = "robberGetUp", Getaway = "stealAway";
}
