namespace Griddle.Dev.Gallery;

/// <summary>Where the studio's camera stands: degrees round from the model's front (+z), and up from the floor.</summary>
sealed record View(float Yaw, float Pitch)
{
    public static View ThreeQuarter { get; } = new(-35, 28);

    public static View Front { get; } = new(0, 8);

    public static View Side { get; } = new(90, 8);

    public static View Back { get; } = new(160, 20);

    public static View Above { get; } = new(0, 65);

    /// <summary>How much wider than the model the picture is.</summary>
    public float Margin { get; init; } = 1.15f;
}
