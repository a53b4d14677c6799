namespace Griddle.Game.Framework.UI;

/// <summary>Lifts the frame limit and, in a debug build, shows the frame rate twice a second. Keep it out of shipped scenes.</summary>
public sealed class FPSDisplayUtil : Component
{
    Label fpsText = null!;
    int frameCount;
    float deltaTime;

    /// <summary>Whether the build was a debug one when the display started; the label follows that for good.</summary>
    bool _runing = true;

    public int TargetFrame { get; init; } = 500;

    public float updateInterval { get; init; } = .5f;

    protected override void Started()
    {
        App.FrameRateLimit = TargetFrame;
        fpsText = Owner.Child("fpsText").Require<Label>();
        if (!Config.IsDebug)
            fpsText.Owner.IsActive = _runing = false;
    }

    protected override void Tick()
    {
        frameCount++;
        deltaTime += Clock.Delta;
        if (deltaTime <= updateInterval)
            return;

        if (_runing)
            fpsText.Text = FormattableString.Invariant($"FPS: {frameCount / deltaTime:F2}");
        frameCount = 0;
        deltaTime -= updateInterval;
    }
}
