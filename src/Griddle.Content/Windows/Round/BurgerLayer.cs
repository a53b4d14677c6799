namespace Griddle.Content.Windows.Round;

/// <summary>
/// An item as a layer of a burger's picture: its height, how far the next layer sinks into it, and its drawing at the
/// origin. The picture is kept under the item's name and <see cref="Suffix"/>.
/// </summary>
public sealed record BurgerLayer(int Height, int Overlap, string Body, string Suffix = "")
{
    /// <summary>How an order bubble's stack draws the layer, where that differs from the dish's picture.</summary>
    public BurgerLayer? InStack { get; init; }
}
