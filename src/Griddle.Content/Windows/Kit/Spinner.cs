namespace Griddle.Content.Windows.Kit;

/// <summary>Turns its object clockwise for ever, also while the game is paused.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void Tick() => Owner.Turn(new Vector3(0, 0, -degreesPerSecond * Clock.RealDelta));
}
