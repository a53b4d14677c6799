using Griddle.Game.Framework.UI;

namespace Griddle.Game.Services.Ads;

/// <summary>One showing of a commercial. It runs on real time, and closing it early forfeits the reward.</summary>
public sealed class Commercial(Button closeButton) : Component
{
    public const float Seconds = 3;

    /// <summary>A stall, such as building the commercial itself, must not eat the show.</summary>
    const float LongestFrameSeconds = .1f;

    bool isClosed;

    public float Elapsed { get; private set; }

    public bool WasWatched => Elapsed >= Seconds;

    public bool IsOver => isClosed || WasWatched;

    protected override void Created()
    {
        closeButton.Clicked += () => isClosed = true;
        closeButton.Owner.Add<ButtonEffects>();
    }

    protected override void Tick()
    {
        if (!IsOver)
            Elapsed += Math.Min(Clock.RealDelta, LongestFrameSeconds);
    }
}
