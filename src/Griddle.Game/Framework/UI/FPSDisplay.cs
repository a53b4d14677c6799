/*
 * Averages the frame times and prints the inverse every tick.
 */
namespace Griddle.Game.Framework.UI;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class FPSDisplay(Label fpsText) : Component
{
    const float Smoothing = .1f;

    float deltaTime;

    protected override void Tick()
    {
        // Moves a tenth of the way: from 0.020 towards 0.030 gives 0.021, shown as 48.
        deltaTime = float.Lerp(deltaTime, Clock.RealDelta, Smoothing);
        fpsText.Text = FormattableString.Invariant($"FPS:{1 / deltaTime:0.}");
    }
}
