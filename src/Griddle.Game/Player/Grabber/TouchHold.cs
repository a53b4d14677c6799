namespace Griddle.Game.Player;

/// <summary>The touch hand's hold: the point that held items ride on, the item on it, and whether one is on its way there.</summary>
public sealed class TouchHold
{
    /// <summary>Further than this from the hold point only a dying customer's loot may be fetched.</summary>
    public const float LongReach = 2.5f;

    DistanceGrabbable? item;

    /// <summary>The right hand's hold point: held items ride on it, and reach is measured from it.</summary>
    public SceneObject Point { get; set; } = null!;

    /// <summary>The hand is a left one; the touch hand never is.</summary>
    public bool IsLeft { get; set; }

    /// <summary>The held item, or none.</summary>
    public DistanceGrabbable? Item => item;

    /// <summary>An item is on its way into the hand.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Blocks the grab volumes of a headset hand.</summary>
    public bool UsesSpherecast { get; set; }

    /// <summary>A tap made while the taken item was still on its way into the hand, to be played once it is there.</summary>
    public Ray? KeptTap { get; set; }

    public void Take(DistanceGrabbable taken)
    {
        item = taken;
        KeptTap = null;
    }

    public void Forget()
    {
        item = null;
        KeptTap = null;
    }

    public void EnableGrabVolumes(bool enabled)
    {
        if (enabled && !UsesSpherecast)
            IsMoving = false;
    }
}
