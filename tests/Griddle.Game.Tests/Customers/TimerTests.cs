/*
 * Covers two kinds of waiting in the customer manager, a delayed call and the callback that
 * follows a voice line. Both tests count or flag the callback and move time by hand through the
 * crowd's game.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;

namespace Griddle.Game.Tests.Customers;

/// <summary>The customer manager's timers and its one voice at a time.</summary>
public sealed class TimerTests : IDisposable
{
    readonly Crowd crowd = new();

    TestGame game => crowd.Game;

    public void Dispose() => crowd.Dispose();

    static AIManager Manager => AIManager.Instance;

    [Fact]
    public void A_delayed_call_waits_for_game_time_which_stands_still_while_the_game_is_held()
    {
        int runs = 0;
        Clock.Scale = 0;
        Manager.DelayFunc(.2f, () => runs++);
        Assert.Equal(0, runs);

        game.Wait(1);
        Assert.Equal(0, runs);

        Clock.Scale = 1;
        // At .15 seconds the .2 second delay is still open; another .1 makes .25 and passes it.
        // The held second before must not count, or the call would already have run here.
        game.Wait(.15f);
        Assert.Equal(0, runs);
        game.Wait(.1f);
        Assert.Equal(1, runs);
        game.Wait(1);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_voice_line_that_has_already_ended_still_holds_the_voice_for_a_frame_so_its_end_is_never_lost()
    {
        var customer = Crowd.Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        var silent = Scene.Spawn("voice").Add<Speaker>();
        bool followed = false;

        // The speaker was given nothing to play, so the line is over as it starts. The callback
        // must still come from a later frame, not from inside this call.
        Manager.PlayAudioCallback(silent, customer, () => followed = true);
        Assert.True(Manager.IsAudioWaiting);
        Assert.False(followed);

        game.Step(2);
        Assert.False(Manager.IsAudioWaiting);
        Assert.True(followed);
    }
}
