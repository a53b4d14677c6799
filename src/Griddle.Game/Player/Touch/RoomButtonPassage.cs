namespace Griddle.Game.Player;

/// <summary>
/// Lets the pointer through the touch controls' drag area to a button that stands in the room, such as the bell stand's
/// switches, which the area covers as it covers the rest of the view.
/// </summary>
public sealed class RoomButtonPassage : Component, IHitFilter
{
    bool IHitFilter.Catches(Vector2 screenPoint) => Canvas.HitInWorldAt(screenPoint)?.GetInParents<Button>() is not { IsUsable: true };

    /// <summary>A button in the room is as steady as the world canvases, whose answers already follow the view.</summary>
    bool IHitFilter.IsSteady => true;
}
