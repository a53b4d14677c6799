namespace Griddle.Game.UILevel;

// What the restaurant map tells the order bubbles over the seats. The bubbles themselves, and what these show, come with
// the round's windows: until then the window has no template, so it never opens and nothing calls these.
public partial class UICustomer : UIBase
{
    /// <summary>Shows how much of a seat's patience is left, from 0 to 1.</summary>
    public void Update_TiemrMap(int seat, float fill)
    {
    }

    /// <summary>Opens or closes a seat's order bubble with the names of its one or two dishes.</summary>
    public void OpenCustomerTex(int seat, bool open, string firstDish, string secondDish)
    {
    }
}
