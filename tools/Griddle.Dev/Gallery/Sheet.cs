namespace Griddle.Dev.Gallery;

/// <summary>A grid of labelled pictures. The gallery finds every subclass that has a constructor without parameters.</summary>
abstract class Sheet
{
    /// <summary>What the filter matches and the files are called: by default the class's name without "Sheet".</summary>
    public virtual string Name => GetType().Name.Replace(nameof(Sheet), "");

    /// <summary>The screen size of each cell's world, in pixels. A page takes as many as fit.</summary>
    public virtual (int Width, int Height) CellSize => (400, 400);

    /// <summary>Called outside any world: what needs one belongs in <see cref="Cell.Stage"/>.</summary>
    public abstract IEnumerable<Cell> Cells();
}
