namespace Griddle.Game.UILobby;

/// <summary>
/// Fixes where a part of a window template draws among the canvases. The template's builder applies it once; at run time it
/// does nothing, so the orders the template was built with are what count.
/// </summary>
public sealed class UIRenderOrder : Component
{
    /// <summary>The draw order: canvases draw in rising order and the pointer meets the highest first.</summary>
    public int order { get; set; }

    /// <summary>The part is an interface branch of its own, rather than a holder of canvases drawn in the world.</summary>
    public bool IsUI { get; set; }

    /// <summary>
    /// An interface part gets a canvas of its own (one is added if it has none) at <see cref="order"/>; any other part gives
    /// that order to every canvas beneath it, as canvases are what our renderers sort by.
    /// </summary>
    public void Validate()
    {
        if (IsUI)
        {
            Owner.GetOrAdd<Canvas>().Order = order;
            return;
        }

        foreach (var canvas in Owner.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Order = order;
    }
}
