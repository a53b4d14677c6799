namespace Griddle.Game.UILobby;

/// <summary>A tab: one label and image while it is chosen, others while it is not, and a call with its number when chosen.</summary>
public sealed class UIToggleEx : Component
{
    /// <summary>Shown while chosen.</summary>
    public required Label target { get; init; }

    public required Toggle toggle { get; init; }

    /// <summary>Shown while not chosen.</summary>
    public required Label target2 { get; init; }

    public Image? selectImage { get; init; }
    public Image? unselectImage { get; init; }

    public bool selectState { get; private set; }
    public int index { get; private set; }
    public Action<int>? onClick { get; private set; }

    public void SetIndex(int index, string name, Action<int> onClick)
    {
        (this.index, this.onClick) = (index, onClick);
        target.Text = target2.Text = name;
    }

    /// <summary>Follows the toggle; a change made by code counts too.</summary>
    public void Onclick(bool isOn)
    {
        if (isOn == selectState)
            return;
        selectState = isOn;
        target.Owner.IsActive = isOn;
        target2.Owner.IsActive = !isOn;
        selectImage?.Owner.IsActive = isOn;
        unselectImage?.Owner.IsActive = !isOn;
        if (isOn)
            onClick?.Invoke(index);
    }

    protected override void Created()
    {
        selectState = false;
        toggle.Changed += Onclick;
    }

    protected override void Destroyed() => toggle.Changed -= Onclick;
}
