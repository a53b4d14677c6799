namespace Griddle.Game.UILobby.MenuWall;

/// <summary>The exit sign, up during a round: it leaves the round for the lobby without a result window.</summary>
public sealed class Trigger_Exit : MenuWallSign
{
    protected override void OnTapped(Collider other) => UIMain.Current?.ExitGameClickByWall();
}
