namespace Griddle.Game.UILevel.Tutorial;

// The hole opens toward its size in the fixed steps, at a share of the way that is left.
public sealed partial class StrongGuideManager
{
    /// <summary>How fast the hole opens to its size, as a share of the way per second.</summary>
    const float tweenSpeed = 8;

    protected override void FixedTick()
    {
        if (overlay is not { } window)
            return;
        if (window.showTween)
        {
            float radius = window.SpotRadius, target = window.curRadNum;
            if (radius >= target)
                window.FinishOpening();
            else
                window.OpenSpotTo(radius + (target - radius) * Math.Clamp(Clock.Delta * tweenSpeed, 0, 1));
        }

        if (window.isCallback)
            window.RunWaitingCompletion();
    }
}
