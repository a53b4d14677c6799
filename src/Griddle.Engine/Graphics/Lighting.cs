namespace Griddle.Engine.Graphics;

/// <summary>One warm key light over a cool shade. The colours multiply a surface's own.</summary>
public sealed record Lighting
{
    /// <summary>From high over the left shoulder of someone who looks along -z.</summary>
    public static Lighting Afternoon { get; } = new();

    /// <summary>The light of the current world, for every camera that has none of its own.</summary>
    public static Lighting Current { get => World.Shared<State>().Lighting; set => World.Shared<State>().Lighting = value; }

    /// <summary>The way that the key light travels.</summary>
    public Vector3 Direction { get; init => field = value.Normalized; } = new Vector3(-0.42f, -0.78f, -0.46f).Normalized;

    public Color Key { get; init; } = new(1.02f, 1.00f, 0.96f);

    /// <summary>What reaches an unlit surface that faces up.</summary>
    public Color Shade { get; init; } = new(0.74f, 0.72f, 0.84f);

    /// <summary>What reaches one that faces down.</summary>
    public Color Bounce { get; init; } = new(0.76f, 0.69f, 0.73f);

    /// <summary>Added along the edge of outlined things, to lift them off the room.</summary>
    public Color Rim { get; init; } = new(0.22f, 0.19f, 0.14f);

    public Color Ink { get; init; } = Color.Hex(0x3A2219);

    sealed class State
    {
        public Lighting Lighting = Afternoon;
    }
}
