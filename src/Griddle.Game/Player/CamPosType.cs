namespace Griddle.Game.Player;

/// <summary>The fixed viewpoints of the touch camera.</summary>
public enum CamPosType
{
    None = 0,
    Menu = 1,
    Game = 2,

    /// <summary>Looking into the open drawer.</summary>
    Weapon = 3,
}
