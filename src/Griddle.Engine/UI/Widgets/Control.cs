namespace Griddle.Engine.UI;

/// <summary>What buttons, toggles, sliders and text fields share: they can be locked, hovered and held.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerHover
{
    /// <summary>The control's own switch. A locked one still keeps the pointer from what lies behind it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Interactable, and in no locked <see cref="FadeGroup"/>.</summary>
    public bool IsUsable
    {
        get
        {
            for (var element = Owner; element is not null; element = element.Parent)
            {
                if (element.Get<FadeGroup>() is { IsEnabled: true, IsInteractable: false }) return false;
            }
            return IsInteractable;
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsHeld { get; private set; }

    public virtual void PointerDown(PointerInfo pointer) => IsHeld = IsUsable;

    public virtual void PointerUp(PointerInfo pointer) => IsHeld = false;

    public virtual void PointerEntered(PointerInfo pointer) => IsHovered = true;

    public virtual void PointerExited(PointerInfo pointer) => IsHovered = false;

    protected override void Disabled() => IsHovered = IsHeld = false;
}
