namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>Something stacked among its siblings by a number, the highest on top: a window by its form id.</summary>
public interface IStackOrder
{
    int ID { get; }
}
