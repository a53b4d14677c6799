namespace Griddle.Engine.Graphics;

/// <summary>The gradient behind everything, from straight up to below the horizon.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground)
{
    public static Sky Afternoon { get; } = new(Color.Hex(0x5FB8EC), Color.Hex(0xD6F1FA), Color.Hex(0xCFE3C0));

    /// <summary>The sky of the current world.</summary>
    public static Sky Current { get => World.Shared<State>().Sky; set => World.Shared<State>().Sky = value; }

    sealed class State
    {
        public Sky Sky = Afternoon;
    }
}
