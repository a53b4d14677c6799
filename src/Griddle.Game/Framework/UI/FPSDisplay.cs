namespace Griddle.Game.Framework.UI;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class FPSDisplay(Label fpsText) : Component
{
    const float Smoothing = .1f;

    float frameSeconds;

    protected override void Tick()
    {
        frameSeconds = float.Lerp(frameSeconds, Clock.RealDelta, Smoothing);
        fpsText.Text = FormattableString.Invariant($"FPS:{1 / frameSeconds:0.}");
    }
}
