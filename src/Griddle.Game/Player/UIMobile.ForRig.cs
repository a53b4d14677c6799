namespace Griddle.Game.Player;

/// <summary>The touch controls of a round: the drag area that turns the view, the buttons and the aim dot.</summary>
public sealed partial class UIMobile : Component
{
    /// <summary>The aim dot in the middle of the screen.</summary>
    public SceneObject? Dot;

    /// <summary>The one set of touch controls; none until the round's window is built.</summary>
    public static UIMobile? instance { get => World.Shared<Single>().Controls; private set => World.Shared<Single>().Controls = value; }

    /// <summary>The aim dot is shown, so drags turn the view more finely.</summary>
    public bool AdsorbOn => Dot is { IsActiveInScene: true };

    protected override void Created() => instance = this;

    sealed class Single
    {
        public UIMobile? Controls;
    }
}
