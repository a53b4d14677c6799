namespace Griddle.Engine.UI;

/// <summary>Lets only one of the toggles beneath it be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public void SwitchOff(Toggle? except = null)
    {
        foreach (var toggle in Owner.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != except && toggle.Group == this) toggle.IsOn = false;
        }
    }
}
