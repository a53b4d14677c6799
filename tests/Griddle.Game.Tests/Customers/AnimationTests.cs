/*
 * Seats customers in a Crowd, tells them to play acts, lines or blows, and reads the outcome from
 * their animator and their own fields. Some effects show at once, such as FallState and
 * lastClipName, while animator states are read after the game has been stepped or has waited.
 * Voices also share Manager.IsAudioWaiting across customers, so the order of calls matters in
 * those tests. CircleOf, at the end, gives the circle test its way to the circle's animator.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using static Griddle.Game.Customers.AnimationClipName;
using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Customers;

/// <summary>How a customer's body plays its acts: the guards of death and falls, clip variants, face layers, voices and the circle.</summary>
public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a Crowd of its own, and
    /// Dispose ends it before the next one in this class starts.
    /// </summary>
    readonly Crowd crowd = new();

    TestGame Game => crowd.Game;

    public void Dispose() => crowd.Dispose();

    static float Face(AICustomer customer, AnimationClipName face) => customer.MAni!.LayerWeight(BodyLayers.Faces[face]);

    [Fact]
    public void The_dead_play_only_dying_and_the_fallen_are_sent_back_to_standing_except_to_lie_down()
    {
        var pig = Seat(CustomerType.Pig, 0, AIStateEnum.Wait);
        pig.PlayAnim(ani_fall_before_hit_r);
        Assert.Equal(FallState.Fall, pig.FallState);
        // The fall state is set within the call, but the animator needs some frames to arrive in
        // the state named after the clip.
        Game.Wait(.2f);
        Assert.Equal(nameof(ani_fall_before_hit_r), pig.MAni!.State.Name);

        // A fallen body refuses this act: the animator goes to idle and lastClipName isn't set to
        // it. The next call shows that ani_fallIng still gets through and moves the fall on.
        pig.PlayAnim(ani_satisfied);
        Game.Step();
        Assert.Equal(BodyAnimation.IdleState, pig.MAni.State.Name);
        Assert.NotEqual(ani_satisfied, pig.lastClipName);

        pig.PlayAnim(ani_fallIng);
        Assert.Equal(FallState.FallIng, pig.FallState);

        var man = Seat(CustomerType.Male, 1, AIStateEnum.Wait);
        // Death is set by hand, so the guard is tested without whatever would normally kill the
        // customer. The refused act must leave lastClipName alone, while ani_die is taken.
        man.IsDie = true;
        man.PlayAnim(ani_angry);
        Assert.NotEqual(ani_angry, man.lastClipName);
        man.PlayAnim(ani_die);
        Assert.Equal(ani_die, man.lastClipName);
    }

    [Theory]
    [InlineData(CustomerType.Pig, true)]
    [InlineData(CustomerType.Rabbit, true)]
    [InlineData(CustomerType.Female, false)]
    public void Animals_show_the_face_of_an_act_and_people_show_only_their_talking_faces(CustomerType kind, bool showsFace)
    {
        var customer = Seat(kind, 0, AIStateEnum.Wait);

        customer.PlayAnim(ani_satisfied);
        Assert.Equal(showsFace ? 1 : 0, Face(customer, ani_satisfied));

        customer.PlayExpression(ani_talkangry, isTalking: true);
        // ani_angry is no talking face, so with isTalking it is ignored and ani_talkangry keeps
        // its full weight. The talking face has also replaced the one that the act put on.
        customer.PlayExpression(ani_angry, isTalking: true);
        Assert.Equal(1, Face(customer, ani_talkangry));
        Assert.Equal(0, Face(customer, ani_angry));
        Assert.Equal(0, Face(customer, ani_satisfied));

        customer.ResetExpressionAnim();
        // Layer 0 is the body itself, so the check starts at 1.
        Assert.All(Enumerable.Range(1, customer.MAni!.LayerCount - 1), layer => Assert.Equal(0, customer.MAni.LayerWeight(layer)));
    }

    [Fact]
    public void A_person_draws_a_fidget_each_time_keeps_its_first_idle_and_gets_the_shared_clips_back_when_it_goes()
    {
        var woman = Seat(CustomerType.Female, 0, AIStateEnum.Wait);
        // Kept before any variant is drawn, so that it can be compared with the graph the body has
        // after recycling.
        var shared = woman.MAni!.Graph;
        string fidgetSlot = AIManager.AniNameDic[ani_idleother];
        string[] fidgets = ["QKE_idle1", "QKE_idle2", "QKE_idle3", "QKE_idle4", "QKF_idle6"];

        HashSet<string> seen = [];
        // The draw is random, so the test asks for more than one clip in 30 tries and not for all
        // five. Were the five equally likely, the chance of a single clip throughout would be 5 in
        // 5^30.
        for (int fidget = 0; fidget < 30; fidget++)
        {
            woman.PlayAnim(ani_idleother, fidget == 0);
            seen.Add(woman.MAni.Graph.FindClip(fidgetSlot)!.Name);
        }

        Assert.Subset(fidgets.ToHashSet(), seen);
        Assert.True(seen.Count > 1);
        // A fidget isn't remembered, which is why it can be drawn anew. The idle below is recorded
        // in mAniNameDic, and its variant "0" is the very clip that the shared graph holds.
        Assert.DoesNotContain(ani_idleother, woman.mAniNameDic.Keys);

        string modelSlot = AIManager.AniNameDic[ani_idlemodel];
        woman.PlayAnim(ani_idlemodel, "0");
        Assert.Equal("0", woman.mAniNameDic[ani_idlemodel]);
        Assert.Same(shared.FindClip(modelSlot), woman.MAni.Graph.FindClip(modelSlot));

        Manager.RecycleAI(woman);
        // Bodies are used again, so a graph with this woman's fidget in it must not stay on the
        // one she leaves behind.
        Assert.Same(shared, woman.MAni.Graph);
    }

    [Fact]
    public void A_person_raises_a_cup_for_one_drink_only_and_lowers_it_again()
    {
        var man = Seat(CustomerType.Male, 0, AIStateEnum.Wait);
        man.PlayAnim(ani_drink);
        Game.Wait(.5f);
        Assert.Equal(1, man.MAni!.LayerWeight(BodyLayers.UpperBody));
        Assert.Equal(nameof(ani_drink), man.MAni.StateOf(BodyLayers.UpperBody).Name);
        Assert.Equal(nameof(ani_drink), man.MAni.StateOf(BodyLayers.Sip).Name);

        // By 3.5 seconds after the start the drink must be over. Both layers must hold a state
        // without a clip, or the arm and the sip would go on lying over the next act.
        Game.Wait(3);
        Assert.NotEqual(nameof(ani_drink), man.MAni.StateOf(BodyLayers.UpperBody).Name);
        Assert.Null(man.MAni.StateOf(BodyLayers.UpperBody).Clip);
        Assert.Null(man.MAni.StateOf(BodyLayers.Sip).Clip);
    }

    [Fact]
    public void One_who_has_run_off_keeps_running_when_next_told_to_walk_and_a_fresh_body_walks()
    {
        var man = Seat(CustomerType.Male, 0, AIStateEnum.Wait);
        man.PlayAnim(ani_walk);
        Game.Wait(.3f);
        Assert.Equal(nameof(ani_walk), man.MAni!.State.Name);

        man.PlayAnim(ani_run);
        Game.Wait(.3f);
        // The idle in between shows that the run is remembered across another act, and isn't
        // merely the old state still playing.
        man.PlayAnim(ani_idle);
        Game.Wait(.3f);
        man.PlayAnim(ani_walk);
        Game.Wait(.3f);
        Assert.Equal(nameof(ani_run), man.MAni.State.Name);
    }

    [Fact]
    public void One_customer_speaks_at_a_time_each_at_most_every_two_seconds_and_only_the_robber_talks_over_another()
    {
        var pig = Seat(CustomerType.Pig, 0, AIStateEnum.Wait);
        var man = Seat(CustomerType.Male, 1, AIStateEnum.Wait);
        var line = AudioConfig.AudioType.顾客进门时的语音;

        // A null result means that the line was refused. The pig's line sets IsAudioWaiting, which
        // is what turns the man away below.
        var first = pig.PlayCustomerSound(line, ani_talkidle);
        Assert.NotNull(first);
        Assert.True(Manager.IsAudioWaiting);
        Assert.Equal(1, Face(pig, ani_talkidle));
        Assert.Null(man.PlayCustomerSound(line, ani_talkidle));

        Game.WaitUntil(() => !Manager.IsAudioWaiting, 10, "the line to end");
        Assert.Equal(0, Face(pig, ani_talkidle));
        // The wait lasts as long as the line does. If it ended after 1.2 seconds of a 2 second
        // interval, the pig must still be refused; if it outlasted the interval, there is nothing
        // left to check.
        if (Clock.Time - pig.lastPlayTime < pig.playInterval)
            Assert.Null(pig.PlayCustomerSound(line, ani_talkidle));

        // The man's earlier refused try must not have started his own interval. His line then
        // holds the floor, so the robber's success shows that he is let through in spite of it.
        Assert.NotNull(man.PlayCustomerSound(line, ani_talkidle));
        var robber = Seat(CustomerType.Robber, 0, AIStateEnum.Wait);
        Assert.NotNull(robber.PlayCustomerSound(AudioConfig.AudioType.劫匪进门威胁语音大笑, ani_talkidle));
        Assert.True(Manager.IsAudioWaiting);
    }

    [Fact]
    public void A_line_that_has_no_sound_leaves_no_talking_face()
    {
        var pig = Seat(CustomerType.Pig, 0, AIStateEnum.Wait);
        // A cast to an enum accepts any number, so this stands for a kind that has no clips.
        var unrecorded = (AudioConfig.AudioType)424242;

        Assert.Null(pig.PlayCustomerSound(unrecorded, ani_talkidle));
        Assert.Equal(0, Face(pig, ani_talkidle));
        // With no line playing, nothing would come to an end and clear the flag, and the other
        // customers would be refused.
        Assert.False(Manager.IsAudioWaiting);
    }

    [Fact]
    public void A_circle_speeds_up_with_each_blow_and_slows_by_a_fiftieth_a_frame_until_the_body_moves_again()
    {
        var pig = Seat(CustomerType.Pig, 0, AIStateEnum.Wait);
        pig.CouldCircle = true;
        // Twelve blows are enough to reach the cap, so circleSpd must equal circleSpdMax exactly,
        // not pass it.
        for (int blow = 0; blow < 12; blow++)
            pig.PlayCircle();
        Assert.Equal(pig.circleSpdMax, pig.circleSpd);
        Assert.True(pig.MCircleAni().GetBool(BodyAnimation.IsHit));

        pig.Update_Circle();
        // From 10, a fiftieth is .2, which leaves 9.8.
        Assert.Equal(9.8f, pig.circleSpd, tolerance: 1e-4f);
        // Stopped by hand, so that the speed of 1 read below can only have been put back by the
        // end of the circle.
        pig.MAni!.Speed = 0;
        Game.WaitUntil(() => !pig.IsCircling, 10, "the circle to end");
        Assert.Equal(1, pig.circleSpd);
        Assert.Equal(1, pig.MAni.Speed);
        Assert.False(pig.MCircleAni().GetBool(BodyAnimation.IsHit));

        var robber = Seat(CustomerType.Robber, 1, AIStateEnum.Wait);
        // CouldCircle is set here too, so it is the robber's kind that keeps him from circling,
        // not a missing permission.
        robber.CouldCircle = true;
        robber.PlayCircle();
        Assert.False(robber.IsCircling);
    }
}

static class CircleOf
{
    public static Animator MCircleAni(this AICustomer customer) => customer.mCircleAni!;
}
