namespace Griddle.Engine.UI;

public class Button : Control, IPointerClick
{
    public event Action? Clicked;

    /// <summary>The picture on the button's own object.</summary>
    public Image Image => Owner.Require<Image>();

    /// <summary>Drops every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    public virtual void PointerClicked(PointerInfo pointer)
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
