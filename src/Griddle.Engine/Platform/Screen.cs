namespace Griddle.Engine.Platform;

/// <summary>The picture's size in pixels. Screen points start at the bottom left, y up.</summary>
public static class Screen
{
    /// <summary>
    /// The screen counts as this tall whatever its real size, so a drag feels the same in any window. Fewer inches turn the view
    /// more slowly, but lengthen the quarter inch that a drag must cover before it turns at all.
    /// </summary>
    const float VirtualInchesHigh = 2.5f;

    public static int Width => World.Shared<State>().Size.Width;

    public static int Height => World.Shared<State>().Size.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi => Height / VirtualInchesHigh;

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => World.Shared<State>().Size = (Math.Max(1, width), Math.Max(1, height));

    sealed class State
    {
        public (int Width, int Height) Size = World.Current.Host.ScreenSize;
    }
}
