namespace Griddle.Engine;

/// <summary>The places in a frame where a system can run, in order.</summary>
public enum FrameStage
{
    Input,

    /// <summary>Once for every fixed step, after the components' fixed ticks.</summary>
    Physics,
    Tweens,
    Animation,

    /// <summary>After the late ticks, when nothing moves any more: layout, particles, sound.</summary>
    Presentation,
    Storage,
}

/// <summary>A part of the engine that works every frame. It joins by being asked for through <see cref="World.Shared{T}"/>.</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }

    void Run();
}
