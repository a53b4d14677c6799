namespace Griddle.Engine.UI;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one of several choices.</summary>
public class Toggle : Control, IPointerClick
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.IsActive = value;
            if (value && Group is { IsEnabled: true } group) group.SwitchOff(except: this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = IsOn;
        }
    }

    public ToggleGroup? Group => Owner?.GetInParents<ToggleGroup>();

    public void PointerClicked(PointerInfo pointer)
    {
        if (IsUsable) IsOn = !IsOn || Group is { IsEnabled: true, AllowsNone: false };
    }
}
