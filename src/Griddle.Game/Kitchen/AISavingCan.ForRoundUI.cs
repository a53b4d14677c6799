namespace Griddle.Game.Kitchen;

// What the saving-can window calls of the can in the restaurant.
public sealed partial class AISavingCan
{
    /// <summary>Whether the can's outline is to show. Nothing draws a separate outline of the can yet; this only records it.</summary>
    public bool IsOutlineOn { get; private set; } = true;

    /// <summary>Puts the can's outline out while its window is open, and lights it again after.</summary>
    public void OpenOutLine(bool isOn) => IsOutlineOn = isOn;

    /// <summary>The can itself has nothing to do when its coins are paid out.</summary>
    public void OnReceiveReward() { }

    /// <summary>A tap on the can opens its window.</summary>
    public void OnSavingCanClick() => UIManager.Instance.ShowForm(UIFormID.UISavingCan);
}
