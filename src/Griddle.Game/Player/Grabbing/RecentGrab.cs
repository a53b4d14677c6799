namespace Griddle.Game.Player;

/// <summary>Whether an item has ever been grabbed, and whether it is held now or was let go less than two seconds ago.</summary>
public sealed class RecentGrab(Component host)
{
    const float BrieflyGrabbedSeconds = 2;

    /// <summary>Held now or released less than two seconds ago; vessels take or refuse items by it.</summary>
    public bool Brief { get; set; }

    /// <summary>Grabbed at least once since the item was set up.</summary>
    public bool Ever { get; set; }

    /// <summary>The running routine that clears <see cref="Brief"/>.</summary>
    public Routine? Clearing { get; private set; }

    /// <summary>Marks the item as held now, for as long as it is held.</summary>
    public void Mark()
    {
        Clearing?.Stop();
        Brief = Ever = true;
    }

    /// <summary>Keeps the item marked as held a moment ago for two seconds more.</summary>
    public void ClearLater() => Clearing = host.After(Wait.Seconds(BrieflyGrabbedSeconds), () => Brief = false);

    public void RestartClearing()
    {
        Clearing?.Stop();
        ClearLater();
    }
}
