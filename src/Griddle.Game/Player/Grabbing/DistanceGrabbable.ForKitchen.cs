namespace Griddle.Game.Player;

// What the knife asks of the grab component.
public partial class DistanceGrabbable
{
    /// <summary>Where a knife stuck in a plate or bowl would follow; nothing in play sticks it, so it stays none.</summary>
    public SceneObject? mKnifeTargetT;

    public bool IsKnifeFollow => mKnifeTargetT != null;
}
