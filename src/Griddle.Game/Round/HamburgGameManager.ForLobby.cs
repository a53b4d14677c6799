namespace Griddle.Game.Round;

public sealed partial class HamburgGameManager
{
    /// <summary>The hands that the pointer moves; none until they are in the scene.</summary>
    public MouseGrabber? MouseGrabber => Scene.FindComponent<MouseGrabber>();
}
