namespace Griddle.Driver;

// A player's pace: presses of the pointer no closer together than a person makes them, counted in the game's time.
public sealed partial class TestGame
{
    double lastPressAt = double.NegativeInfinity;

    /// <summary>The least time in seconds between two presses, a click's or a drag's; none by default.</summary>
    public float PressGapSeconds { get; set; }

    /// <summary>The seconds that the frames have lasted since the launch, over restarts.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Every press of the pointer since the launch.</summary>
    public int Presses { get; private set; }

    /// <summary>Lets frames run until the next press is due, so that a player can look at the screen just before it.</summary>
    public void WaitForTurnToPress()
    {
        while (PlayedSeconds - lastPressAt < PressGapSeconds)
            Step();
    }

    void AwaitTurnToPress()
    {
        WaitForTurnToPress();
        lastPressAt = PlayedSeconds;
        Presses++;
    }
}
