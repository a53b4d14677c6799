namespace Griddle.Desktop.Rendering;

/// <summary>How many fragments a pass wrote over pictures of how many pixels, summed over every picture it drew.</summary>
public readonly record struct Overdraw(long Fragments, long Pixels)
{
    /// <summary>How many times over the pass shaded its pictures; over 1, some was shaded and then hidden.</summary>
    public double FragmentsPerPixel => Pixels == 0 ? 0 : (double)Fragments / Pixels;

    public Overdraw Adding(long fragments, long pixels) => new(Fragments + fragments, Pixels + pixels);
}
