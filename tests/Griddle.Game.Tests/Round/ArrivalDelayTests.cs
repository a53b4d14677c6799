using Griddle.Game.Round;

namespace Griddle.Game.Tests.Round;

/// <summary>The delay rule with the bell off, which times arrivals by the day's departures and the free seats.</summary>
public sealed class ArrivalDelayTests
{
    [Theory]
    [InlineData(0, 1, 0f, 20f, false)] // the base delay for one free seat
    [InlineData(4, 0, 0f, 24f, false)] // a full restaurant waits longest
    [InlineData(3, 1, 5f, 5f, false)] // a running timer is never cut short
    [InlineData(8, 1, 0f, 0f, true)] // the eighth departure holds arrivals back
    [InlineData(8, 4, 0f, 0f, false)] // until every seat is free, when the next comes at once
    public void With_the_bell_off_the_next_arrival_waits_by_the_departures_and_the_free_seats(
        int departures, int free, float running, float timer, bool waits)
    {
        using var game = TestGame.InLobby();
        var delay = new ArrivalDelay();
        delay.SwitchBell(false);
        for (int departure = 0; departure < departures; departure++)
            delay.AddCustomerNum();

        float next = delay.NextTimer(running, free, stageAIMax: 4);

        Assert.Equal((timer, waits), (next, delay.recreateWait));
    }
}
