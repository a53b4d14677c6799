namespace Griddle.Game.UILevel;

/// <summary>The order bubbles over the seats, with each seat's patience. Its template and what the bubbles show come with the round's windows.</summary>
public sealed partial class UICustomer : UIBase
{
    /// <summary>The left bubble stands in its one-line pose; otherwise in its two-line pose.</summary>
    public bool IsOneLinePose { get; private set; }

    /// <summary>Poses the left bubble for a restaurant of <paramref name="cNum"/> queue lines.</summary>
    public void SetPosByCustomerNum(int cNum) => IsOneLinePose = cNum == 1;

    /// <summary>Shows how much of a seat's patience is left, from 0 to 1.</summary>
    public void Update_TiemrMap(int seat, float fill)
    {
    }

    /// <summary>Opens or closes a seat's order bubble with the names of its one or two dishes.</summary>
    public void OpenCustomerTex(int seat, bool open, string firstDish, string secondDish)
    {
    }
}
