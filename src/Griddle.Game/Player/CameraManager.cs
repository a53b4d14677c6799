namespace Griddle.Game.Player;

/// <summary>The player's rig: the touch camera, the head point, the aim ray, the hurt flash and the shake.</summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
}
