namespace Griddle.Game.Player;

/// <summary>The full-screen overlays in front of the player's eyes.</summary>
public enum CameraHoodType
{
    blackScreen = 0,
    hurtHood = 1,
    deathScreen = 2,
}
