namespace Griddle.Game.Player;

/// <summary>
/// The beam from one hand. The touch rig's helper carries a pair; the beam itself, its cursor and its drawing come with the
/// hands, and until then a pointer knows only which hand it belongs to.
/// </summary>
public sealed class LaserPointer : Component
{
    /// <summary>The left hand's pointer.</summary>
    public bool IsLeft { get; init; }
}
